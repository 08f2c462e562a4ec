// The darkening in corners, measured at half size. The measure turns its samples differently in each cell of a 3 by 3 pattern,
// so a pixel takes the mean of the three by three measures about it, from four samples that each fall between some of them.
uniform sampler2D occlusionMap;

float darkeningAt(vec2 uv)
{
    vec2 texel = 1.0 / vec2(textureSize(occlusionMap, 0));
    return (textureLod(occlusionMap, uv - texel, 0.0).r + 2.0 * textureLod(occlusionMap, uv + vec2(0.5, -1.0) * texel, 0.0).r
        + 2.0 * textureLod(occlusionMap, uv + vec2(-1.0, 0.5) * texel, 0.0).r
        + 4.0 * textureLod(occlusionMap, uv + 0.5 * texel, 0.0).r) / 9.0;
}
