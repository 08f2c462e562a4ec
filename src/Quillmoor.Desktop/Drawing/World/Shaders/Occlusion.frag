// Drawn at half size: how much of the space above each point is taken up by nearby surfaces.
uniform sampler2D depthMap;
uniform vec2 halfExtent;
uniform vec2 depthRange;
uniform vec2 size;

out vec4 result;

const float RADIUS = 0.5;
const float STRENGTH = 1.0;
const float GOLDEN_ANGLE = 2.39996;

vec3 pointAt(vec2 pixel)
{
    pixel = floor(clamp(pixel, vec2(0.0), size - 1.0));
    float stored = texelFetch(depthMap, ivec2(pixel), 0).r;
    float depth = depthRange.x * depthRange.y / (depthRange.y - stored * (depthRange.y - depthRange.x));
    return vec3(((pixel + 0.5) / size * 2.0 - 1.0) * halfExtent, 1.0) * depth;
}

// Of the two neighbours, the one on the same surface.
vec3 slopeAt(vec2 pixel, vec3 point, vec2 stride)
{
    vec3 after = pointAt(pixel + stride) - point, before = point - pointAt(pixel - stride);
    return abs(after.z) < abs(before.z) ? after : before;
}

void main()
{
    vec2 pixel = clamp(floor(gl_FragCoord.xy) * 2.0, vec2(1.0), size - 2.0);
    vec3 point = pointAt(pixel);
    vec3 normal = normalize(cross(slopeAt(pixel, point, vec2(0.0, 1.0)), slopeAt(pixel, point, vec2(1.0, 0.0))));

    // The spiral is turned differently in each cell of a 3 by 3 pattern, which Darkening.glsl averages away.
    vec2 cell = mod(floor(gl_FragCoord.xy), 3.0);
    float phase = (cell.x * 3.0 + cell.y + 0.5) / 9.0;
    float radius = min(RADIUS * (1.0 + point.z * 0.03), point.z * 0.1);
    float pixels = radius / point.z / halfExtent.y * size.y * 0.5;
    vec2 direction = vec2(cos(phase * 25.13), sin(phase * 25.13));
    float sum = 0.0;
    for (int i = 0; i < TAPS; i++)
    {
        direction = mat2(cos(GOLDEN_ANGLE), sin(GOLDEN_ANGLE), -sin(GOLDEN_ANGLE), cos(GOLDEN_ANGLE)) * direction;
        float reach = (i + phase) / TAPS;
        vec3 offset = pointAt(pixel + 0.5 + direction * (1.5 + pixels * reach * (0.4 + 0.6 * reach))) - point;
        float rangeSquared = dot(offset, offset) + 1e-6;
        float rise = (dot(offset, normal) - 0.002 * point.z) * inversesqrt(rangeSquared);
        sum += saturate(rise - 0.1) * squared(saturate(1.0 - rangeSquared / squared(radius * 1.8)));
    }

    result = vec4(min(sum / TAPS * STRENGTH, 0.4) * saturate(2.0 - point.z / 45.0));
}
