// Sprites that face the camera squarely, each one point: the rasteriser sets up one vertex where two triangles take four.
// Normal x is the sprite's width; the atlas point is its cell's bottom left. Every sprite lies within the circle that
// touches its cell's edges, so turning it within the point's square leaves nothing out.
#pragma blend premultiplied
#pragma cull none
#include "include/particle.glsl"

const float CELL = 0.25; // of the atlas, across

flat VARYING vec4 vCell; // its bottom left, and its turn as a cosine and sine

#ifdef VERTEX
void main()
{
    vCell = vec4(aUv0.xy, aUv1.yz);
    shadeSprite(aUv1.yz);
    float depth = dot(aPosition - uCameraPosition, uCameraForward);
    gl_Position = clipPoint(aPosition);
    gl_PointSize = aNormal.x * uResolution.y / (2.0 * uViewSlope.y * depth);
}
#else
void main()
{
    // The point's coordinates run downwards; the sprite's upwards, turned with it.
    vec2 across = vec2(gl_PointCoord.x, 1.0 - gl_PointCoord.y) * 2.0 - 1.0;
    vec2 turned = vec2(dot(across, vCell.zw), dot(across, vec2(-vCell.w, vCell.z)));
    if (dot(turned, turned) > 1.0)
        discard;
    oColour = spriteColour(vCell.xy + (turned * 0.5 + 0.5) * CELL);
}
#endif
