// Blends between a near and a far look-up table by a curve over depth.
uniform sampler2D _RgbTex;
uniform sampler2D _RgbDepthTex;
uniform sampler2D _ZCurve;
uniform float _Saturation;

vec3 graded(sampler2D table, vec3 at)
{
    return vec3(texture(table, vec2(at.r, 0.125)).r, texture(table, vec2(at.g, 0.375)).g, texture(table, vec2(at.b, 0.625)).b);
}

void main()
{
    vec3 at = picture(uv) * (255.0 / 256.0) + 0.5 / 256.0;
    float far = texture(_ZCurve, vec2(texture(_DepthTex, uv).r, 0.5)).r;
    vec3 color = mix(graded(_RgbTex, at), graded(_RgbDepthTex, at), far);
    result = vec4(mix(vec3(luma(color)), color, _Saturation), 1.0);
}
