// The sun's share of the light is kept apart only where a shadow or a lamp may take some of it away.
#if defined(SHADOWS) || defined(BLOBS) || defined(LAMPS)
#define SUN_SHARE
#endif
layout(location = 0) in vec3 position;
// w above 0 glows by night; below 0 it glows always.
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;
uniform vec4 surface; // emission, sway, shimmer, time

#ifdef OWN_COLOURS
flat out vec4 own;
#endif
#ifndef UNLIT
uniform vec4 tint;
uniform vec4 toSun;   // w: the shadows' strength
uniform vec4 sun;
uniform vec4 sky;     // w: how far windows are lit
uniform vec4 bounce;
uniform vec4 grade;   // w: saturation

flat out vec4 shaded;
#ifdef SUN_SHARE
flat out vec3 sunlit;
#endif
#endif
#ifdef SHADOWS
uniform mat4 toShadowMap;
uniform vec4 shadowBias;
out vec3 inShadowMap;
#endif
#ifdef GROUND_MAP
uniform vec4 toGroundMap;
out vec3 inGroundMap; // z: how much a blob shadow shows
#endif
#ifdef LAMPS
flat out vec4 lampLit; // a: how far lamps displace other light
#endif
#ifdef WATER
out vec2 onWater;
#endif

void main()
{
    vec3 p = position;
    // A smoothed triangle wave: sines are dear without a graphics card.
    float wave = abs(fract(surface.w * 0.28 + p.x * 0.045 + p.z * 0.03) * 2.0 - 1.0);
    p.xz += vec2(1.0, 0.4) * (wave * wave * (3.0 - 2.0 * wave) - 0.5) * 2.0 * surface.y * max(p.y - 0.1, 0.0);
    gl_Position = viewProjection * vec4(p, 1.0);
#ifdef OWN_COLOURS
    own = color;
#endif

#ifndef UNLIT
    vec3 n = normalAndGlow.xyz;
    vec4 albedo = color * tint;
    float glow = clamp(max(max(normalAndGlow.w * sky.w, -normalAndGlow.w), surface.x), 0.0, 1.0);
    vec3 lit = mix(vec3(dot(albedo.rgb, vec3(0.3, 0.59, 0.11))), albedo.rgb, grade.w) * grade.rgb * (1.0 - glow);
    vec3 direct = lit * sun.rgb * max(dot(n, toSun.xyz), 0.0);
    vec3 ambient = lit * mix(bounce.rgb, sky.rgb, n.y * 0.5 + 0.5);

    // Faces turned to the camera get a little more, so that fronts stay readable under any sun.
    ambient *= 1.0 + 0.16 * max(n.z, 0.0);
    shaded = vec4(ambient + direct * (1.0 - toSun.w) + albedo.rgb * glow * 1.1, albedo.a);
#ifdef SUN_SHARE
    sunlit = direct * toSun.w;
#else
    // Nothing shades the sun's share in the picture, so it is added here, where it costs once a vertex.
    shaded.rgb += direct * toSun.w;
#endif
#ifdef SHADOWS
    inShadowMap = (toShadowMap * vec4(p + n * shadowBias.x + toSun.xyz * shadowBias.y, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef GROUND_MAP
    inGroundMap = vec3((p.xz + n.xz * 0.5) * toGroundMap.xy + toGroundMap.zw, 0.0);
#endif
#ifdef BLOBS
    // Only up to 0.3 above the ground: the renderer draws faces that lie wholly higher without the ground map.
    inGroundMap.z = clamp(1.5 - p.y * 5.0, 0.0, 1.0) * max(n.y, 0.0);
#endif
#ifdef LAMPS
    lampLit = vec4(mix(albedo.rgb, vec3(dot(albedo.rgb, vec3(0.33))), 0.15) * 2.15, 1.0) * (1.0 - glow) * clamp(1.25 - p.y * 0.16, 0.0, 1.0);
#endif
#ifdef WATER
    onWater = p.xz;
#endif
#endif
}
