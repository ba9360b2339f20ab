// The one surface shader. A software rasteriser runs both sides of every branch, so options are compiled in:
// LIGHTS (how many lamps; undefined when unlit), LAMP_SHADOWS (whether any of them reads its shadow), SUN, CUTOUT,
// LAYERED (emission and detail textures) and NEAR_CLEAR.
// A shader that may discard gets its depth test only after it has run, so only the surfaces that need it discard.
in vec3 worldPosition;
in vec2 surfaceUv;
in vec4 surfaceColor;
out vec4 result;

uniform sampler2D mainTexture;
uniform vec4 emission;  // alpha: nearer the eye than this, in metres, the surface is not drawn
uniform vec3 eye;
uniform vec4 fogShape;  // linear offset, linear slope, exponential density, squared density
uniform vec4 fogColor;  // alpha: how much of the fog this material takes
uniform vec4 finish;    // gloss, cut-out threshold, detail blend, how far light wraps round the surface

#ifdef LAYERED
uniform sampler2D emissionTexture;
uniform sampler2D detailTexture;
#endif

#ifdef LIGHTS
in vec3 worldNormal;
uniform vec3 ambient;
uniform sampler2DShadow shadows;
uniform vec4 lamps[LIGHTS * 4];

// Each lamp has a row of six cube faces in the shadow atlas: +X -X +Y -Y +Z -Z.
float lampReaches(vec3 away, vec2 corner, float slack)
{
    vec3 size = abs(away);
    float major = max(size.x, max(size.y, size.z));
    vec4 face = size.x == major ? vec4(away.zy, away.x, 0.0) : size.y == major ? vec4(away.xz, away.y, 2.0) : vec4(away.xy, away.z, 4.0);
    float inverse = 1.0 / major;
    vec2 within = face.xy * (inverse * 0.5 * FACE_FILL) + 0.5;
    within.x += face.w + step(face.z, 0.0);
    return texture(shadows, vec3(corner + within * FACE_SIZE, 1.0 - SHADOW_NEAR * inverse * (1.0 + slack * inverse)));
}

vec3 lamp(int at, vec3 normal, vec3 mirrored, vec3 probe, inout vec3 shine)
{
    vec4 place = lamps[at];         // position, 1 / range squared
    vec4 color = lamps[at + 1];
    vec4 cone = lamps[at + 2];      // scaled axis, offset
    vec4 shadow = lamps[at + 3];    // corner in the atlas, 1 if it has no shadow, metres of slack
    vec3 toLamp = place.xyz - worldPosition;
    float squared = dot(toLamp, toLamp);
    toLamp *= inversesqrt(squared);
    float reach = squared * place.w;
    float fade = max(1.0 - reach, 0.0);
    float beam = clamp(dot(toLamp, cone.xyz) + cone.w, 0.0, 1.0);
    float strength = fade * fade * beam * beam / (0.6 + 3.0 * reach);
#ifdef LAMP_SHADOWS
    strength *= max(lampReaches(probe - place.xyz, shadow.xy, shadow.w), shadow.z);
#endif
    float facing = clamp(mix(dot(normal, toLamp) * 0.8 + 0.2, 1.0, finish.w), 0.0, 1.0);
    float highlight = max(dot(mirrored, toLamp), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    vec3 light = color.rgb * (strength * facing);
    shine += light * (highlight * highlight);
    return light;
}

#ifdef SUN
uniform vec3 toSun;
uniform vec4 sunColor;  // alpha: 1 if it has no shadow
uniform mat4 toSunShadow;

vec3 sun(vec3 normal, vec3 probe)
{
    vec3 place = (toSunShadow * vec4(probe + normal * 0.1, 1.0)).xyz;
    float outside = clamp(max(abs(place.x), abs(place.y)) * 6.0 - 5.0, 0.0, 1.0);
    float reached = texture(shadows, vec3(SUN_CENTRE + clamp(place.xy, -0.99, 0.99) * SUN_HALF, place.z * 0.5 + 0.5));
    return sunColor.rgb * max(reached, max(outside, sunColor.a)) * clamp(mix(dot(normal, toSun), 0.6, finish.w), 0.0, 1.0);
}
#endif
#endif

void main()
{
    vec4 surface = texture(mainTexture, surfaceUv) * surfaceColor;
    vec3 glow = emission.rgb;
#ifdef LAYERED
    vec4 detail = texture(detailTexture, surfaceUv);
    surface.rgb = mix(surface.rgb, detail.rgb, detail.a * finish.z);
    glow *= texture(emissionTexture, surfaceUv).rgb;
#else
    glow *= surface.rgb;
#endif
#ifdef CUTOUT
    if (surface.a < finish.y)
        discard;
#endif

    vec3 sight = worldPosition - eye;
    float distance = length(sight);

#ifdef NEAR_CLEAR
    // A body that the eye walks into is seen past, not from the inside.
    if (distance < emission.a)
        discard;
#endif
#ifdef LIGHTS
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    vec3 mirrored = reflect(sight / distance, normal);

    // Shadows are read a little off the surface, at a point that differs from pixel to pixel: their edges turn to grain.
    vec3 grain = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))) * vec3(1.0, 7.0, 19.0)) - 0.5;
    vec3 probe = worldPosition + normal * 0.06 + (grain - normal * dot(grain, normal)) * 0.055;

    vec3 shine = vec3(0.0);
    vec3 light = ambient * (1.0 + dot(normal, vec3(0.12, 0.22, -0.06)));
    light += lamp(0, normal, mirrored, probe, shine);
#if LIGHTS > 1
    light += lamp(4, normal, mirrored, probe, shine);
#endif
#if LIGHTS > 2
    light += lamp(8, normal, mirrored, probe, shine);
    light += lamp(12, normal, mirrored, probe, shine);
#endif
#if LIGHTS > 4
    light += lamp(16, normal, mirrored, probe, shine);
    light += lamp(20, normal, mirrored, probe, shine);
    light += lamp(24, normal, mirrored, probe, shine);
#endif
#ifdef SUN
    light += sun(normal, probe);
#endif
    // A soft shoulder, so that a torch held close does not burn the texture out.
    light *= 1.3 / (1.0 + 0.3 * light.g + 0.15 * light.r);
    surface.rgb = surface.rgb * light + shine * finish.x;
#endif

    float clear = clamp(fogShape.x + fogShape.y * distance, 0.0, 1.0) * exp2(-distance * (fogShape.z + fogShape.w * distance));
    result = vec4(mix(surface.rgb + glow, fogColor.rgb, (1.0 - clear) * fogColor.a), surface.a);
}
