layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finishAndBones;
layout(location = 4) in vec4 toWorldX;
layout(location = 5) in vec4 toWorldY;
layout(location = 6) in vec4 toWorldZ;
layout(location = 7) in vec4 tint;

uniform mat4 worldToClip;
uniform float unlit;
#if BONES > 0
uniform mat4 bones[BONES];
#endif

out vec3 worldPosition;
out vec3 worldNormal;
out vec4 albedo;
// How much it shines by itself, how glossy it is, and whether it is window glass (1) or water (-1).
flat out vec3 traits;

// The values of Finish.
const float GLOSSY = 1.0, GLOWING = 2.0, GLOWS_AT_NIGHT = 3.0, LIT_WINDOW = 4.0, RIPPLING = 5.0;

float is(float finish) { return float(finishAndBones.x == finish); }

void main()
{
#if BONES > 0
    float share = finishAndBones.w / 255.0;
    mat4x3 toWorld = mat4x3(bones[int(finishAndBones.y)] * (1.0 - share) + bones[int(finishAndBones.z)] * share);
#else
    mat4x3 toWorld = transpose(mat3x4(toWorldX, toWorldY, toWorldZ));
#endif
    vec3 scaleSquared = vec3(dot(toWorld[0], toWorld[0]), dot(toWorld[1], toWorld[1]), dot(toWorld[2], toWorld[2]));
    worldPosition = toWorld * vec4(position, 1.0);
    worldNormal = normalize(mat3(toWorld) * (normal / max(scaleSquared, 1e-12)));
    gl_Position = worldToClip * vec4(worldPosition, 1.0);

    float afterDark = smoothstep(0.15, 0.7, night);
    float glow = max(unlit, is(GLOWING) + (is(GLOWS_AT_NIGHT) + is(LIT_WINDOW)) * afterDark);
    float glass = is(LIT_WINDOW) * (1.0 - afterDark);
    albedo = color * tint;
    albedo.rgb = mix(albedo.rgb, vec3(0.17, 0.24, 0.3), glass);
    traits = vec3(glow, is(GLOSSY) + glass + is(RIPPLING), glass - is(RIPPLING));
}
