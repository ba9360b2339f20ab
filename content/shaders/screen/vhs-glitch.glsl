// Tears lines sideways by a displacement map that jumps about, and parts the colours where it tears.
uniform sampler2D _DisplTex;
uniform float _DisplScale;

void main()
{
    float jump = hash(vec2(floor(tapeFrame() / 3.0), 1.0));
    vec2 push = (textureLod(_DisplTex, vec2(uv.x * 0.3 + jump * 7.0, uv.y + jump), 0.0).rg - 0.5) * _DisplScale * vec2(1.0, 0.15);
    result = vec4(picture(uv + push * 1.25).r, picture(uv + push).gb, 1.0);
}
