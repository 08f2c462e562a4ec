in vec2 uv;

uniform sampler2D mask;
uniform vec2 width;

out vec4 result;

const vec4 LINE = vec4(1.0, 0.93, 0.7, 1.0);
const float WASH = 0.05;

void main()
{
    float around = 0.0;
    for (int i = 0; i < 8; i++)
        around += textureLod(mask, uv + vec2(cos(i * 0.7854), sin(i * 0.7854)) * width, 0.0).r;
    result = mix(LINE * saturate(around), vec4(LINE.rgb * WASH, 0.0), textureLod(mask, uv, 0.0).r);
}
