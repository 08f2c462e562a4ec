in vec2 place;
flat in float softness;
flat in vec4 paint;

uniform sampler2D sheet;

out vec4 result;

void main()
{
    // Close up, a painted pixel covers many of the screen's; steepening its edge keeps the letters crisp.
    float enlargement = clamp(1.0 / (length(fwidth(place)) * textureSize(sheet, 0).x), 1.0, 4.0);
    result = paint * saturate((texture(sheet, place, -0.7).r - 0.5) * enlargement + 0.5);
}
