// A curved tube with scan lines and a two-colour dot mask.
uniform float _Distortion;
uniform float _Gamma;
uniform float _curvatureSet1;   // where the bulge is centred
uniform float _curvatureSet2;   // zoom after bulging
uniform float _YExtra;          // where in its line the beam is brightest
uniform float _rgb1R;
uniform float _rgb1G;
uniform float _rgb1B;
uniform float _rgb2R;
uniform float _rgb2G;
uniform float _rgb2B;
uniform float _dotWeight;
uniform vec4 _TextureSize;

void main()
{
    vec2 centred = uv - _curvatureSet1;
    float bulge = dot(centred, centred) * _Distortion;
    vec2 at = _curvatureSet1 + centred * (1.0 + bulge * (1.0 + bulge)) * _curvatureSet2;

    // Lines are kept a whole number of pixels tall, or they would beat against the pixel grid.
    float period = max(2.0, floor(_PictureSize.y / _TextureSize.y + 0.5));
    float beam = 1.05 + 0.25 * cos((floor(gl_FragCoord.y) / period - _YExtra) * 6.2831853);
    vec3 mask = mix(vec3(_rgb1R, _rgb1G, _rgb1B), vec3(_rgb2R, _rgb2G, _rgb2B), mod(floor(gl_FragCoord.x), 2.0));
    vec3 color = pow(picture(at), vec3(1.0 / _Gamma)) * beam * mix(vec3(1.0), mask, _dotWeight);
    vec2 edge = smoothstep(0.0, 0.012, 0.5 - abs(at - 0.5));
    result = vec4(color * edge.x * edge.y, 1.0);
}
