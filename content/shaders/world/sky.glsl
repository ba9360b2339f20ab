// Wraps a panorama round the horizon, and sinks its foot into the fog.
uniform sampler2D _SkyTex;
uniform vec4 _Color;
uniform vec4 _Haze;
uniform vec3 _Forward;
uniform vec3 _Right;
uniform vec3 _Up;

void main()
{
    vec3 ray = normalize(_Forward + _Right * (uv.x * 2.0 - 1.0) + _Up * (uv.y * 2.0 - 1.0));
    vec2 place = vec2(atan(ray.x, ray.z) / 6.2831853 + 0.5, clamp(asin(ray.y) / 3.1415927 + 0.5, 0.01, 0.99));
    vec3 sky = textureLod(_SkyTex, place, 0.0).rgb * _Color.rgb;
    result = vec4(mix(sky, _Haze.rgb, _Haze.a * (1.0 - smoothstep(0.05, 0.5, ray.y))), 1.0);
}
