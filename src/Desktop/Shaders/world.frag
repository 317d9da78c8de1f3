#if defined(SHADOWS) || defined(BLOBS) || defined(LAMPS)
#define SUN_SHARE
#endif
#ifdef UNLIT
uniform vec4 tint;
out vec4 result;
#ifdef OWN_COLOURS
flat in vec4 own;
#endif

void main()
{
#ifdef OWN_COLOURS
    // Its own colours, washed towards the tint by as much as the tint's alpha.
    result = vec4(mix(own.rgb, tint.rgb, tint.a), 1.0);
#else
    result = tint;
#endif
}
#else
flat in vec4 shaded;
#ifdef SUN_SHARE
flat in vec3 sunlit;
#endif
out vec4 result;

#ifdef VIGNETTE
uniform vec4 vignette; // w: strength
uniform vec4 toScreen;
#endif

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
in vec3 inShadowMap;
#endif
#ifdef GROUND_MAP
uniform sampler2D groundMap;
in vec3 inGroundMap;
#endif
#ifdef LAMPS
flat in vec4 lampLit;
#endif
#ifdef WATER
uniform vec4 surface;
in vec2 onWater;
#endif

void main()
{
    float sunShare = 1.0;
    vec3 c = shaded.rgb;
#ifdef SHADOWS
    sunShare = textureLod(shadowMap, inShadowMap, 0.0);
#endif
#ifdef GROUND_MAP
    vec4 ground = textureLod(groundMap, inGroundMap.xy, 0.0);
#endif
#ifdef BLOBS
    sunShare *= 1.0 - ground.a * inGroundMap.z;
#endif
#ifdef LAMPS
    // Lamplight partly takes the place of the night's blue; merely added to it, it would turn pink.
    c = (c + sunlit * sunShare) * (1.0 - ground.r * lampLit.a) + lampLit.rgb * ground.rgb;
#elif defined(SUN_SHARE)
    c += sunlit * sunShare;
#endif
#ifdef WATER
    float t = surface.w;
    float swell = sin(onWater.x * 1.1 + sin(onWater.y * 0.7 + t * 0.6) * 1.7);
    float ripple = sin(onWater.y * 2.6 - t * 1.6 + swell * 1.5) * sin(onWater.x * 0.9 - onWater.y * 0.37 + t * 0.5);
    c *= 1.0 + surface.z * 0.035 * (swell + ripple);
    c += dot(c, vec3(0.13)) * surface.z * smoothstep(0.84, 0.9, ripple);
#endif
#ifdef VIGNETTE
    vec2 fromCentre = gl_FragCoord.xy * toScreen.xy - 1.0;
    float edge = clamp(dot(fromCentre, fromCentre) * 0.62 - 0.16, 0.0, 1.0);
    c = mix(c, vignette.rgb, edge * vignette.w);
#endif
    result = vec4(c, shaded.a);
}
#endif
