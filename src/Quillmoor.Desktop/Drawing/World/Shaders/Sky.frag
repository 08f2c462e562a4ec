in vec2 uv;

uniform vec3 ahead;
uniform vec3 across;
uniform vec3 upward;
uniform sampler2D noiseMap;

out vec4 result;

float disc(vec3 direction, vec3 center, float radius)
{
    return smoothstep(radius + 0.002, radius - 0.002, distance(direction, center));
}

// At most one star in each cell of a grid that the sky's sphere cuts through.
float stars(vec3 direction)
{
    vec3 place = direction * 70.0;
    vec3 draw = fract(floor(place) * vec3(0.1031, 0.1173, 0.0973));
    draw += dot(draw, draw.yzx + 31.7);
    draw = fract((draw.xxy + draw.yzz) * draw.zyx);
    float nearness = saturate(1.0 - distance(fract(place), 0.2 + 0.6 * draw) * 6.0);
    return nearness * squared(fract(draw.x * 37.0)) * (1.7 + 0.4 * sin(time * 2.0 + draw.y * 40.0));
}

void main()
{
    vec3 direction = normalize(ahead + across * (uv.x * 2.0 - 1.0) + upward * (uv.y * 2.0 - 1.0));
    vec3 color = skyColor(direction);
    float risen = saturate(direction.y * 40.0);
    float glow = squared(squared(saturate(1.0 - distance(direction, toKeyLight) * 3.0)));
    color += (vec3(0.5, 0.42, 0.25) * glow + disc(direction, toKeyLight, 0.03)) * sunShows * risen;
#if NIGHT
    color += vec3(0.9, 0.95, 1.0) * stars(direction) * night * night * saturate(direction.y * 5.0);
    color += vec3(0.1, 0.13, 0.18) * glow * moonShows;
    float shaded = disc(direction, normalize(toKeyLight + vec3(0.017, 0.008, 0.017)), 0.028);
    color = mix(color, vec3(0.93, 0.95, 0.88), disc(direction, toKeyLight, 0.028) * (1.0 - 0.88 * shaded) * moonShows * risen);
#endif
#if CLOUDS
    vec2 place = direction.xz / (max(direction.y, 0.0) + 0.22) * 0.26 + time * vec2(2.0, 1.0) / 3600.0;
    float density = textureLod(noiseMap, place, 0.0).r;
    float sunwardDensity = textureLod(noiseMap, place + toKeyLight.xz * 0.01, 0.0).r;
    float lit = saturate(0.85 + (density - sunwardDensity) * 1.4 - (density - 0.4) * 0.7);
    vec3 cloud = mix(mix(horizon, zenith, 0.3), min(horizon * 1.05 + keyLight * 0.25, 1.0), lit);
    color = mix(color, cloud, smoothstep(0.3, 0.5, density) * saturate(direction.y * 7.0 - 0.15) * 0.92);
#endif
    // A breath of noise hides the bands of a slow gradient. Alpha 0 keeps the darkening in corners off the sky.
    result = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 0.0);
}
