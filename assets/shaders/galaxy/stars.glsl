// Draws one star record as the sprites that the kernel made of it, told apart by uv0.z: a cloud of haze, gas or dust (0),
// the star (1), and faint companions that fill the gaps between records (2 and up). Variant: POINTS, for the stars,
// which are round and cost a vertex each that way; uv0.x is then how far out a point's light reaches. uv0.w is a
// record's place in its instance.
#pragma blend premultiplied
#pragma cull none
#include "include/common.glsl"

#ifdef POINTS
flat VARYING float vReach;
#else
VARYING vec2 vCorner;
#endif
flat VARYING vec4 vLight;

#ifdef VERTEX
#include "galaxy/star.glsl"

layout(std430) readonly buffer _Sprites { Sprite sprites[]; };

uniform float _Winding = 1;
uniform float _PortraitModifier;

// An instance shows a run of records; the last run may end early.
uniform int _Records;
uniform int _RecordsPerInstance;

#ifndef POINTS
// The clouds are drawn only for the records that have one, in order.
layout(std430) readonly buffer _CloudRecords { int cloudRecords[]; };
#endif

void main()
{
    // The kernel has worked out each sprite once: reading a storage buffer and shading here cost per corner.
    int slot = gl_InstanceID * _RecordsPerInstance + int(aUv0.w), last = max(_Records - 1, 0);
#ifdef POINTS
    int record = min(slot, last);
#else
    int record = cloudRecords[min(slot, last)];
#endif
    Sprite sprite = sprites[record * SPRITES_PER_STAR + int(aUv0.z)];
    vec3 centre = vec3(sprite.x, sprite.y, sprite.z);
    float size = slot < _Records ? sprite.size : 0.0, stretch = sprite.stretch;
    vLight = vec4(sprite.r, sprite.g, sprite.b, sprite.cover);

    // Nothing is drawn smaller than a pixel or so, or it would twinkle; it is dimmed instead.
    vec3 world = worldPoint(centre);
    float pixel = 2.0 * uViewSlope.y * dot(world - uCameraPosition, uCameraForward) / uResolution.y;
    float drawn = size > 0.0 ? max(size, 1.3 * pixel) : 0.0;
    vLight *= max(size * size / (drawn * drawn + 1e-6), 0.3 * _PortraitModifier);

#ifdef POINTS
    vReach = aUv0.x;
    gl_PointSize = 2.0 * vReach * drawn / pixel;
    // A point of no size would still cover a pixel, so one that has none is put out of sight.
    gl_Position = drawn > 0.0 ? clipPoint(world) : vec4(2.0, 2.0, 2.0, 1.0);
#else
    // Clouds are drawn out along the arms, which lean a little from the circle.
    vec3 along = vec3(-centre.z, 0.0, centre.x) + centre * (0.25 * _Winding);
    vec2 axis = normalize(vec2(dot(along, uCameraRight), dot(along, uCameraUp)) + 1e-4);
    vCorner = aUv0.xy;
    vec2 offset = axis * vCorner.x * stretch + vec2(-axis.y, axis.x) * vCorner.y;
    gl_Position = clipPoint(world + (uCameraRight * offset.x + uCameraUp * offset.y) * drawn);
#endif
}
#else
void main()
{
#ifdef POINTS
    vec2 vCorner = (gl_PointCoord * 2.0 - 1.0) * vReach;
#endif
    float near = saturate(1.0 - dot(vCorner, vCorner));
    oColour = vLight * near * near;
}
#endif
