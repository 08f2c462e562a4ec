in vec2 uv;

uniform sampler2D occlusionMap;
uniform vec2 texel;

out vec4 result;

float at(float x, float y) { return textureLod(occlusionMap, uv + vec2(x, y) * texel, 0.0).r; }

void main()
{
    float occlusion = (at(-0.75, -0.75) + at(0.75, -0.75) + at(-0.75, 0.75) + at(0.75, 0.75)) / 4.0;
    result = vec4(0.0, 0.0, 0.0, occlusion);
}
