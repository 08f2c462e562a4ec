// Put before every shader of the world. The block mirrors FrameValues.
layout(std140) uniform Frame
{
    mat4 nearShadow;
    mat4 farShadow;
    vec3 eye;         float time;
    vec3 toKeyLight;  float night;
    vec3 keyLight;    float viewDistance;
    vec3 skyLight;    float nearShadowTexel;
    vec3 groundLight; float farShadowTexel;
    vec3 zenith;      float sunShows;
    vec3 horizon;     float moonShows;
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float squared(float value) { return value * value; }

// The open sky in a direction, brighter toward the sun. Distant things fade into it.
vec3 skyColor(vec3 direction)
{
    float low = squared(1.0 - saturate(direction.y));
    float sunward = squared(squared(squared(saturate(dot(direction, toKeyLight)))));
    return mix(zenith, horizon, low * low) + keyLight * sunward * (0.1 + 0.14 * low);
}

float hazeAt(float range)
{
    float share = saturate(range / viewDistance);
    return share * (0.45 + 0.55 * share);
}
