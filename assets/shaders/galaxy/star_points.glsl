// Adds each record's stars, the star and its faint companions, into the picture as round points of light. Drawn as
// points, each would be set up on the drawing thread one by one, which for tens of thousands of them took longer than
// the rest of the frame; here they are shared among the cores. A point covers the pixels whose centres lie in its square,
// as the rasteriser's would, and its light falls off from the middle as the clouds' does.
#include "include/frame.glsl"
#include "include/splat.glsl"
#include "galaxy/star.glsl"

layout(local_size_x = 64) in;

layout(std430) readonly buffer _Sprites { Sprite sprites[]; };

uniform mat4 uModel;
uniform float _PortraitModifier;
uniform int _Records;

// A sprite fades out at a radius of 1, and is too faint to see beyond this.
const float VISIBLE_RADIUS = 0.92;
const int STARS_PER_RECORD = SPRITES_PER_STAR - 1;

// Pixels: the rasteriser draws no point wider.
const float WIDEST = 255.0;

// The extent of the pixels that this group's stars add to, gathered here first so that the group widens the picture's
// once: every star widening it would have the cores contend for the same few words.
shared uint firstX, firstY, lastX, lastY;

// Adds a star into the picture, and gives the first and last pixels that it added to; none, with the first after the
// last, if it is not drawn.
ivec4 add(int index)
{
    const ivec4 NOTHING = ivec4(1, 1, 0, 0);
    if (index >= _Records * STARS_PER_RECORD)
        return NOTHING;
    Sprite sprite = sprites[index / STARS_PER_RECORD * SPRITES_PER_STAR + 1 + index % STARS_PER_RECORD];
    vec3 world = (uModel * vec4(sprite.x, sprite.y, sprite.z, 1.0)).xyz;

    // Nothing is drawn smaller than a pixel or so, or it would twinkle; it is dimmed instead.
    float pixel = 2.0 * uViewSlope.y * dot(world - uCameraPosition, uCameraForward) / uResolution.y;
    float size = sprite.size, drawn = max(size, 1.3 * pixel);
    vec4 clip = uViewProjection * vec4(world, 1.0);
    if (size <= 0.0 || clip.w <= 0.0 || any(greaterThan(abs(clip.xyz), vec3(clip.w))))
        return NOTHING;
    vec3 light = vec3(sprite.r, sprite.g, sprite.b) * max(size * size / (drawn * drawn), 0.3 * _PortraitModifier);

    float side = min(2.0 * VISIBLE_RADIUS * drawn / pixel, WIDEST);
    vec2 corner = (clip.xy / clip.w * 0.5 + 0.5) * uResolution - side * 0.5;
    ivec2 first = max(ivec2(ceil(corner - 0.5)), ivec2(0));
    ivec2 last = min(ivec2(ceil(corner + side - 0.5)) - 1, ivec2(uResolution) - 1);
    for (int y = first.y; y <= last.y; y++)
    {
        for (int x = first.x; x <= last.x; x++)
        {
            vec2 along = ((vec2(x, y) + 0.5 - corner) / side * 2.0 - 1.0) * VISIBLE_RADIUS;
            float near = clamp(1.0 - dot(along, along), 0.0, 1.0);
            vec3 added = light * (near * near * SPLAT_UNIT) + 0.5;
            int at = splatAt(ivec2(x, y));
            atomicAdd(splat[at], uint(added.r));
            atomicAdd(splat[at + 1], uint(added.g));
            atomicAdd(splat[at + 2], uint(added.b));
        }
    }
    return ivec4(first, last);
}

void main()
{
    if (gl_LocalInvocationIndex == 0u)
    {
        firstX = firstY = 0xFFFFFFFFu;
        lastX = lastY = 0u;
    }
    memoryBarrierShared();
    barrier();

    ivec4 added = add(int(gl_GlobalInvocationID.x));
    if (added.x <= added.z && added.y <= added.w)
    {
        atomicMin(firstX, uint(added.x));
        atomicMin(firstY, uint(added.y));
        atomicMax(lastX, uint(added.z));
        atomicMax(lastY, uint(added.w));
    }
    memoryBarrierShared();
    barrier();

    if (gl_LocalInvocationIndex == 0u && firstX <= lastX)
    {
        atomicMin(splat[SPLAT_FIRST_X], firstX);
        atomicMin(splat[SPLAT_FIRST_Y], firstY);
        atomicMax(splat[SPLAT_LAST_X], lastX);
        atomicMax(splat[SPLAT_LAST_Y], lastY);
    }
}
