layout(location = 0) in vec3 position;
layout(location = 1) in vec3 placeAndSoftness;
layout(location = 2) in vec4 color;

uniform mat4 worldToClip;

out vec2 place;
flat out float softness;
flat out vec4 paint;

void main()
{
    place = placeAndSoftness.xy;
    softness = placeAndSoftness.z;
    paint = color;
    gl_Position = worldToClip * vec4(position, 1.0);
}
