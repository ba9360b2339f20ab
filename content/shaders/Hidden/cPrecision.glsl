// Cuts each channel down to _Colors levels through an ordered dither, or maps brightness on to a palette strip.
uniform float _usePalette;
uniform float _Colors;
uniform sampler2D _Palette;

float orderedDither(vec2 pixel)
{
    vec2 fine = mod(pixel, 2.0);
    vec2 coarse = mod(floor(pixel * 0.5), 2.0);
    return (mod(fine.x * 2.0 + fine.y * 3.0, 4.0) * 4.0 + mod(coarse.x * 2.0 + coarse.y * 3.0, 4.0) + 0.5) / 16.0;
}

void main()
{
    float steps = max(_Colors - 1.0, 1.0);
    vec3 color = floor(picture(uv) * steps + orderedDither(floor(gl_FragCoord.xy))) / steps;
    vec3 mapped = textureLod(_Palette, vec2(clamp(luma(color), 0.01, 0.99), 0.5), 0.0).rgb;
    result = vec4(mix(color, mapped, _usePalette), 1.0);
}
