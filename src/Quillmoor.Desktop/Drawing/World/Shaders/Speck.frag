in vec2 place;
flat in float softness;
flat in vec4 paint;

out vec4 result;

void main()
{
    float cover = saturate((1.0 - length(place)) / mix(0.2, 1.0, softness));
    result = paint * mix(cover, cover * cover * (2.0 - cover), softness);
}
