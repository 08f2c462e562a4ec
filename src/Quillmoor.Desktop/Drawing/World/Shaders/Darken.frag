in vec2 uv;

uniform sampler2D occlusionMap;

out vec4 result;

void main()
{
    result = vec4(0.0, 0.0, 0.0, texture(occlusionMap, uv).r);
}
