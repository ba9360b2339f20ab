// A composite signal off a worn tape: sharp brightness with ringing, smeared late colour, unsteady lines, noise.
uniform vec4 _Signal;   // colour bleed, ringing, noise, line jitter
uniform vec4 _Wear;     // tracking band, drop-outs, scan lines, vignette
uniform vec4 _Grade;    // saturation, brightness, contrast, signal lost
uniform vec4 _Tint;
uniform vec4 _Black;
uniform float _Roll;

void main()
{
    float frame = tapeFrame();
    float line = floor(uv.y * 360.0);
    float lineNoise = hash(vec2(line, frame));
    float pixel = 1.0 / 640.0;

    float band = max(1.0 - abs(fract(uv.y + _Time * 0.07) - 0.5) * 28.0, 0.0) * _Wear.x * smoothNoise(_Time * 0.6, 3.0);
    float headSwitch = max(1.0 - uv.y * 55.0, 0.0) * min(_Signal.w * 2.0, 1.0);
    float shift = (lineNoise - 0.5) * (_Signal.w + band * 22.0) + headSwitch * (4.0 + lineNoise * 9.0);
    vec2 at = vec2(uv.x + shift * pixel, fract(uv.y + _Roll));

    vec3 here = picture(at);
    vec3 near = picture(at - vec2(pixel * (1.0 + _Signal.x * 0.6), 0.0));
    vec3 far = picture(at - vec2(pixel * (1.0 + _Signal.x * 2.6), 0.0));
    float bright = luma(here) + (luma(here) - luma(near)) * _Signal.y;
    vec3 smeared = mix(here, (near + far) * 0.5, min(_Signal.x, 1.0) * 0.7);
    vec3 color = bright + (smeared - luma(smeared)) * _Grade.x;

    color = (color * _Grade.y - 0.25) * _Grade.z + 0.25;
    color = mix(_Black.rgb, _Tint.rgb, max(color, 0.0));

    float grain = snow();
    color += (grain - 0.5) * (_Signal.z * (0.55 + bright) + band * 0.35);
    color += (lineNoise - 0.5) * _Signal.z * vec3(0.22, -0.05, 0.3);
    float scratch = hash(vec2(line + floor(uv.x * 9.0 + lineNoise * 9.0) * 361.0, frame + 0.5));
    color += step(1.0 - _Wear.y * 0.001 - band * 0.05, scratch) * grain * 0.6;
    color = mix(color, vec3(grain * (0.6 + lineNoise * 0.3)), _Grade.w);

    vec2 centred = uv - 0.5;
    color *= (1.0 - _Wear.z * mod(floor(gl_FragCoord.y), 2.0)) * (1.0 - _Wear.w * dot(centred, centred) * 2.0);
    result = vec4(color, 1.0);
}
