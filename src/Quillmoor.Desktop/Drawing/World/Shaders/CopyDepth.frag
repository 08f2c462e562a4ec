// Copies a depth map, a pixel to a pixel, so that the rasteriser's threads share the work.
uniform sampler2D depthMap;

// Where the copy starts in the target, in pixels from the left.
uniform float across;

void main()
{
    gl_FragDepth = texelFetch(depthMap, ivec2(gl_FragCoord.xy - vec2(across, 0.0)), 0).r;
}
