// Sends red, green and blue through rows 0, 1 and 2 of a look-up table.
uniform sampler2D _RgbTex;
uniform float _Saturation;

void main()
{
    vec3 at = picture(uv) * (255.0 / 256.0) + 0.5 / 256.0;
    vec3 color = vec3(texture(_RgbTex, vec2(at.r, 0.125)).r, texture(_RgbTex, vec2(at.g, 0.375)).g, texture(_RgbTex, vec2(at.b, 0.625)).b);
    result = vec4(mix(vec3(luma(color)), color, _Saturation), 1.0);
}
