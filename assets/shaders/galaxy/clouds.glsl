// Draws the clouds of haze, gas and dust of the star records that have one, from the sprites that the kernel made of
// them: a triangle about each, drawn out along the arms. uv0.xy is a corner, uv0.w a cloud's place in its instance. The stars
// themselves are added by galaxy/star_points.
#pragma blend premultiplied
#pragma cull none
#include "include/common.glsl"

VARYING vec2 vCorner;
flat VARYING vec4 vLight;

#ifdef VERTEX
#include "galaxy/star.glsl"

// The clouds of the records that have one, in order, as the kernel that moves the stars left them.
layout(std430) readonly buffer _CloudSprites { Sprite clouds[]; };

uniform float _Winding = 1;
uniform float _PortraitModifier;

// An instance shows a run of records; the last run may end early.
uniform int _Records;
uniform int _RecordsPerInstance;

void main()
{
    // The kernel has worked out each sprite once: reading a storage buffer and shading here cost per corner.
    int slot = gl_InstanceID * _RecordsPerInstance + int(aUv0.w);
    Sprite sprite = clouds[min(slot, max(_Records - 1, 0))];
    vec3 centre = vec3(sprite.x, sprite.y, sprite.z);
    float size = slot < _Records ? sprite.size : 0.0;
    vLight = vec4(sprite.r, sprite.g, sprite.b, sprite.cover);

    // Nothing is drawn smaller than a pixel or so, or it would twinkle; it is dimmed instead.
    vec3 world = worldPoint(centre);
    float pixel = 2.0 * uViewSlope.y * dot(world - uCameraPosition, uCameraForward) / uResolution.y;
    float drawn = size > 0.0 ? max(size, 1.3 * pixel) : 0.0;
    vLight *= max(size * size / (drawn * drawn + 1e-6), 0.3 * _PortraitModifier);

    // Clouds are drawn out along the arms, which lean a little from the circle.
    vec3 along = vec3(-centre.z, 0.0, centre.x) + centre * (0.25 * _Winding);
    vec2 axis = normalize(vec2(dot(along, uCameraRight), dot(along, uCameraUp)) + 1e-4);
    vCorner = aUv0.xy;
    vec2 offset = axis * vCorner.x * sprite.stretch + vec2(-axis.y, axis.x) * vCorner.y;
    gl_Position = clipPoint(world + (uCameraRight * offset.x + uCameraUp * offset.y) * drawn);
}
#else
void main()
{
    float near = saturate(1.0 - dot(vCorner, vCorner));
    oColour = vLight * near * near;
}
#endif
