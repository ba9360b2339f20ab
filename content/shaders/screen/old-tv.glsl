// The set rather than the signal: a bulging tube with a ghost image, a hum bar and poor convergence.
uniform vec4 _Tube;     // curvature, colour misalignment, ghost, hum bar
uniform vec4 _Screen;   // noise, scan lines, 1 for black and white, flicker
uniform vec4 _Tint;

void main()
{
    vec2 centred = uv - 0.5;
    centred *= 1.0 + dot(centred, centred) * _Tube.x;
    vec2 at = centred + 0.5;
    vec2 apart = vec2(_Tube.y / 640.0, 0.0);
    vec3 color = vec3(picture(at + apart).r, picture(at).g, picture(at - apart).b);
    color = mix(color, picture(at - vec2(0.022, 0.0)), _Tube.z);
    color = mix(color, vec3(luma(color)), _Screen.z);
    color += (snow() - 0.5) * _Screen.x;
    color *= 1.0 - _Tube.w * smoothstep(0.2, 0.5, abs(fract(at.y - _Time * 0.13) - 0.5));
    color *= 1.0 - _Screen.w * hash(vec2(tapeFrame(), 5.0));
    color *= 1.0 + _Screen.y * (0.5 - mod(floor(gl_FragCoord.y), 2.0));
    vec2 edge = smoothstep(0.0, 0.03, 0.5 - abs(centred));
    result = vec4(color * _Tint.rgb * edge.x * edge.y, 1.0);
}
