in vec3 worldPosition;
in vec3 worldNormal;
in vec4 albedo;
flat in vec3 traits;

// 1 for solids that the darkening in corners leaves alone. The picture's alpha tells it how much of each pixel it may take.
uniform float undarkened;

out vec4 result;

#if SHADOW_MAPS > 0
uniform sampler2DShadow shadowMap;

float edgeOf(vec3 place) { return max(abs(place.x), abs(place.y)); }

// Looks a little off the surface, by the size of a texel, so that it does not shade itself.
vec3 placeIn(mat4 map, float texel, vec3 normal)
{
    return (map * vec4(worldPosition + normal * texel * (0.7 + 0.45 * SHADOW_TAPS), 1.0)).xyz;
}

float unshadowed(vec3 normal)
{
    vec3 place = placeIn(nearShadow, nearShadowTexel, normal);
    float map = 0.0;
#if SHADOW_MAPS > 1
    if (edgeOf(place) > 0.98 || place.z > 1.0)
    {
        place = placeIn(farShadow, farShadowTexel, normal);
        map = 1.0;
    }
#endif
    vec2 texel = 1.0 / vec2(SHADOW_SIZE * SHADOW_MAPS, SHADOW_SIZE);
    vec2 center = (place.xy * 0.5 + vec2(0.5 + map, 0.5)) / vec2(SHADOW_MAPS, 1.0);
    float sum = 0.0;
    for (int i = 0; i < SHADOW_TAPS * SHADOW_TAPS; i++)
    {
        vec2 offset = vec2(i % SHADOW_TAPS, i / SHADOW_TAPS) - 0.5 * (SHADOW_TAPS - 1);
        sum += textureLod(shadowMap, vec3(center + offset * texel, place.z), 0.0);
    }

    float beyond = saturate((max(edgeOf(place), place.z) - 0.88) * 10.0);
    return mix(sum / (SHADOW_TAPS * SHADOW_TAPS), 1.0, beyond);
}
#endif

#if LAMPS > 0
// Four vectors each; see Lamp.
uniform vec4 lamps[LAMPS * 4];

vec3 lampLight(vec3 normal, out float indoors)
{
    // A point just off the surface tells the inside of a wall from its outside.
    vec3 probe = worldPosition + normal * 0.1;
    vec3 sum = vec3(0.0);
    indoors = 0.0;
    for (int i = 0; i < LAMPS * 4; i += 4)
    {
        vec3 beyond = abs(probe - lamps[i + 2].xyz) - lamps[i + 3].xyz;
        float reached = step(max(beyond.x, max(beyond.y, beyond.z)), 0.0);
        vec3 offset = lamps[i].xyz - worldPosition;
        float rangeSquared = dot(offset, offset) + 0.01;
        float left = saturate(1.0 - rangeSquared * lamps[i].w);
        float facing = saturate(dot(normal, offset) * inversesqrt(rangeSquared) * 0.85 + 0.15);
        float bounce = lamps[i + 1].w;
        sum += lamps[i + 1].rgb * reached * (left * left * facing * (1.0 - 0.55 * bounce) + bounce * (0.08 + 0.12 * left));
        indoors = max(indoors, reached * bounce);
    }

    // Many lamps together make a place evenly bright, not white.
    return sum / (1.0 + 0.45 * sum.g);
}
#endif

#if WATER
// Like a sine with a period of 1, and much cheaper.
float wave(float phase)
{
    float saw = fract(phase) * 2.0 - 1.0;
    return 4.0 * saw * (1.0 - abs(saw));
}

vec3 rippled(float range)
{
    vec2 at = worldPosition.xz;
    at += 0.8 * vec2(wave(at.y * 0.047 + time * 0.05), wave(at.x * 0.061 + time * 0.04));
    vec2 swell = vec2(0.45, 0.3) * wave(dot(at, vec2(0.13, 0.09)) + time * 0.17)
        + vec2(-0.3, 0.45) * wave(dot(at, vec2(-0.19, 0.27)) + time * 0.25);

    // The small ripples ride on the swell, and are dropped before they get finer than the pixels.
    at += swell * 0.25;
    vec2 ripple = vec2(0.7, -0.2) * wave(dot(at, vec2(0.83, -0.21)) + time * 0.4)
        + vec2(0.2, 0.7) * wave(dot(at, vec2(0.37, 1.09)) - time * 0.5);
    vec2 slope = swell + ripple * saturate(1.3 - range / 45.0);
    return normalize(vec3(slope.x, 14.0 + range * 0.3, slope.y));
}
#endif

// Leaves all but the brightest alone, and rolls those off instead of clipping them.
vec3 toned(vec3 light)
{
    vec3 excess = max(light - 0.7, 0.0);
    return sqrt(min(light, 0.7) + excess / (1.0 + excess / 0.33));
}

void main()
{
    vec3 sight = worldPosition - eye;
    float range = length(sight);
    sight /= range;
    vec3 normal = worldNormal;
    float mirroring = 0.035 * traits.y + 0.2 * abs(traits.z);
#if WATER
    normal = traits.z < 0.0 && normal.y > 0.5 ? rippled(range) : normal;
#endif

    // The second term sets apart the walls that the sun does not reach.
    float sunward = dot(normal, toKeyLight);
    vec3 light = mix(groundLight, skyLight, normal.y * 0.35 + 0.65) * (1.0 + 0.12 * sunward + 0.06 * normal.x);
    float indoors = 0.0;
#if LAMPS > 0
    vec3 fromLamps = lampLight(normal, indoors);
    light = mix(light + fromLamps * (0.12 + 0.88 * night), light * 0.6 + fromLamps * (1.0 + 0.3 * night), indoors);
#endif
#if SHADOW_MAPS > 0 && !FACES_AWAY
    vec3 key = keyLight * unshadowed(normal);
#elif SHADOW_MAPS > 0
    // Turned from the light at every corner, the surface takes none of it, in shadow or not.
    vec3 key = keyLight;
#else
    vec3 key = keyLight * (1.0 - indoors);
#endif
    // Slanting light counts for more than it should, or the streets would be dull all morning.
    float facing = saturate(sunward);
    light += key * facing * (1.5 - 0.55 * facing);

    vec3 mirrored = reflect(sight, normal);
    float glint = squared(squared(squared(squared(squared(squared(saturate(dot(mirrored, toKeyLight))))))));
    vec3 color = toned(albedo.rgb * albedo.rgb * light + key * glint * traits.y * 0.6 * step(0.0, sunward));
    float grazing = squared(squared(1.0 - saturate(-dot(sight, normal))));
    vec3 surroundings = mix(horizon, zenith, saturate(mirrored.y * 2.0)) * (0.8 + 0.2 * clamp(mirrored.y * 6.0 + 1.0, -1.0, 1.0));
    color = mix(color, surroundings, mirroring * (1.0 + 2.0 * grazing));

    color = mix(color, albedo.rgb, traits.x);
    color = mix(color, skyColor(sight), hazeAt(range));
    result = vec4(color, 1.0 - undarkened) * albedo.a;
}
