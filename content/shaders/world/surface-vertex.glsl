// Places every mesh, sprite and particle of the world. Skinning has already happened.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 toWorld;
uniform mat4 toClip;
uniform vec4 tiling;    // xy scale, zw offset
uniform vec4 tint;

out vec3 worldPosition;
out vec2 surfaceUv;
out vec4 surfaceColor;
#ifdef LIGHTS
out vec3 worldNormal;
#endif

void main()
{
    vec4 world = toWorld * vec4(position, 1.0);
    worldPosition = world.xyz;
    surfaceUv = uv * tiling.xy + tiling.zw;
    surfaceColor = color * tint;
#ifdef LIGHTS
    worldNormal = mat3(toWorld) * normal;
#endif
    gl_Position = toClip * world;
}
