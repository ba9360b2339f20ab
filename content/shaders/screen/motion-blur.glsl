// Lets the last frame linger.
uniform float _Amount;

void main()
{
    // Taking a little off the trail stops 8-bit rounding from burning it in.
    vec3 trail = texture(_PreviousTex, uv).rgb - 0.002;
    result = vec4(mix(picture(uv), trail, _Amount), 1.0);
}
