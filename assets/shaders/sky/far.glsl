// For things infinitely far away, which turn with their object but never come nearer.
#pragma depth test
#pragma cull none
#include "include/common.glsl"

vec4 farPoint(vec3 localDirection)
{
    vec4 clip = uViewProjection * vec4(normalize(mat3(uModel) * localDirection), 0.0);
    return vec4(clip.xy, uFarDepth * clip.w, clip.w);
}
