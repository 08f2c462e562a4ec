// Finds the direction of an edge from the brightness at a pixel's four corners, and blurs along it.
in vec2 uv;

uniform sampler2D picture;
uniform vec2 texel;
#if DARKENS
#include "Darkening.glsl"
#endif

out vec4 result;

const float LONGEST_BLUR = 4.0;

vec4 at(vec2 offset) { return textureLod(picture, uv + offset * texel, 0.0); }

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

void main()
{
    vec4 corners = vec4(brightness(at(vec2(-0.5, -0.5)).rgb), brightness(at(vec2(0.5, -0.5)).rgb),
        brightness(at(vec2(-0.5, 0.5)).rgb), brightness(at(vec2(0.5, 0.5)).rgb));
    vec2 along = vec2(dot(corners, vec4(-1.0, -1.0, 1.0, 1.0)), dot(corners, vec4(1.0, -1.0, 1.0, -1.0)));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.012), -LONGEST_BLUR, LONGEST_BLUR);
    vec4 color = (at(along * 0.3) + at(along * -0.3)) * 0.5;
#if DARKENS
    // The picture's alpha says how much of the pixel the darkening in corners may take.
    color.rgb *= 1.0 - darkeningAt(uv) * color.a;
#endif
    result = vec4(color.rgb, 1.0);
}
