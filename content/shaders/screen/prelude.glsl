// Put in front of every image effect's shader.
in vec2 uv;
out vec4 result;

uniform sampler2D _MainTex;     // the picture so far
uniform sampler2D _DepthTex;    // its depth buffer
uniform sampler2D _PreviousTex; // what this effect made of the last frame
uniform vec2 _PictureSize;      // in pixels
uniform float _Time;            // unscaled seconds

float luma(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

float hash(vec2 seed)
{
    vec3 p = fract(seed.xyx * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

float smoothNoise(float along, float seed)
{
    float cell = floor(along);
    return mix(hash(vec2(cell, seed)), hash(vec2(cell + 1.0, seed)), smoothstep(0.0, 1.0, along - cell));
}

// Changes thirty times a second, like the frames of a tape.
float tapeFrame()
{
    return mod(floor(_Time * 30.0), 97.0);
}

// White noise in 0..1 for this pixel and tape frame.
float snow()
{
    return hash(gl_FragCoord.xy + tapeFrame() * vec2(37.0, 17.0));
}

vec3 picture(vec2 at)
{
    return texture(_MainTex, at).rgb;
}
