// A shape of plain colour: what a white texture would give, without reading one in every pixel.
in vec4 fragColor;
out vec4 finalColor;

uniform vec4 colDiffuse;

void main()
{
    finalColor = colDiffuse * fragColor;
}
