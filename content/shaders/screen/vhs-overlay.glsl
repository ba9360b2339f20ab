// Lays tape noise over the picture, with two wandering lines: one drags the picture sideways, one smears it. The tint's
// alpha says how heavy it is: the noise, the drag and the parted colours all grow with it, so a light overlay stays light.
uniform sampler2D _VHSTex;
uniform float _yScanline;
uniform float _xScanline;
uniform vec4 _Color;

void main()
{
    float weight = _Color.a * 1.5;
    float drag = max(1.0 - abs(uv.y - _yScanline) * 14.0, 0.0);
    float lineNoise = hash(vec2(floor(gl_FragCoord.y), tapeFrame())) - 0.5;
    vec2 at = vec2(uv.x + (drag * drag * (0.02 + lineNoise * 0.03) + lineNoise * 0.003) * weight, uv.y);
    if (abs(uv.y - _xScanline) < 0.006)
        at.y = _xScanline;

    vec3 color = vec3(picture(at + vec2(0.003 * weight, 0.0)).r, picture(at).gb);
    vec3 noise = textureLod(_VHSTex, uv, 0.0).rgb * _Color.rgb * _Color.a;
    result = vec4(color + noise * (1.0 + drag - color), 1.0);
}
