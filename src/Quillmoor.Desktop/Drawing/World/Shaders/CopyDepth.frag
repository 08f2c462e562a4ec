// Copies a depth map, a pixel to a pixel, so that the rasteriser's threads share the work.
uniform sampler2D depthMap;

void main()
{
    gl_FragDepth = texelFetch(depthMap, ivec2(gl_FragCoord.xy), 0).r;
}
