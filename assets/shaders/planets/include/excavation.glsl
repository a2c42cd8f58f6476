// What has become of the voxels under a point, for the layers that lie on top of them.
#include "include/common.glsl"

const float HEAT_SECONDS = 3.0; // heat stamps count in units of this many seconds

// How fresh a blast is, from a voxel's heat stamp: 1 at its heart, fading to 0 within six seconds.
float freshHeat(float stamp)
{
    float left = max(stamp - uTime / HEAT_SECONDS, 0.0);
    return 1.3 * left / (left + 0.6);
}

uniform sampler3D _Excavation;

// Reads a volume that has a texel for each voxel. The grid is stored with z varying fastest.
vec4 voxelAt(sampler3D volume, vec3 local)
{
    vec3 size = vec3(textureSize(volume, 0));
    return textureLod(volume, (local.zyx + floor(size / 2.0) + 0.5) / size, 0.0);
}

// x: about how far the ground has sunk, in units. y: its fresh heat.
vec2 excavationAt(vec3 local)
{
    vec2 voxel = voxelAt(_Excavation, local).rg;
    return vec2(voxel.r, freshHeat(voxel.g));
}
