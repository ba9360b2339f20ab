// Blood closing in from the edges. The image's alpha says how early each spot is covered; its bumps bend the picture.
uniform sampler2D _BlendTex;
uniform sampler2D _BumpMap;
uniform float _BlendAmount;
uniform float _EdgeSharpness;
uniform float _Distortion;

void main()
{
    vec4 blood = textureLod(_BlendTex, uv, 0.0);
    float cover = clamp((blood.a + _BlendAmount * (1.5 - 0.45 * _BlendAmount) - 1.0) * 3.0 * _EdgeSharpness, 0.0, 1.0);
    vec2 bump = textureLod(_BumpMap, uv, 0.0).rg * 2.0 - 1.0;
    vec3 color = picture(uv + bump * cover * _Distortion * 0.3);
    float wet = pow(max(dot(bump, vec2(-0.6, 0.8)), 0.0), 3.0);
    vec3 soaked = blood.rgb * (0.6 + luma(color) * 1.8) + wet * vec3(0.5, 0.25, 0.22);
    result = vec4(mix(color, soaked, cover * 0.92), 1.0);
}
