in vec2 uv;

uniform sampler2D picture;

out vec4 result;

void main()
{
    result = vec4(textureLod(picture, uv, 0.0).rgb, 1.0);
}
