// The mean of three by three pixels, from four samples that each fall between some of them.
in vec2 uv;

uniform sampler2D picture;

out vec4 result;

vec4 at(float x, float y) { return textureLod(picture, uv + vec2(x, y) / textureSize(picture, 0), 0.0); }

void main()
{
    result = (at(-1.0, -1.0) + 2.0 * at(0.5, -1.0) + 2.0 * at(-1.0, 0.5) + 4.0 * at(0.5, 0.5)) / 9.0;
}
