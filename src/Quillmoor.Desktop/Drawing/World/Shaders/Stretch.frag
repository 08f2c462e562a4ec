in vec2 uv;

uniform sampler2D picture;
#if DARKENS
#include "Darkening.glsl"
#endif

out vec4 result;

void main()
{
    vec4 color = textureLod(picture, uv, 0.0);
#if DARKENS
    // The picture's alpha says how much of the pixel the darkening in corners may take.
    color.rgb *= 1.0 - darkeningAt(uv) * color.a;
#endif
    result = vec4(color.rgb, 1.0);
}
