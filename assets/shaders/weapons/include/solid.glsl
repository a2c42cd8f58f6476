// The vertex stage of a solid whose pixels need to know where on the model they are.
#include "include/lighting.glsl"

VARYING vec3 vLocal;
VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec4 vPaint; // as stored

#ifdef VERTEX
void main()
{
    vLocal = aPosition;
    vPaint = aColour;
    vWorld = worldPoint(aPosition);
    vNormal = worldNormal(aNormal);
    gl_Position = clipPoint(vWorld);
}
#else
// Sunlight, and the cool rim that keeps a small thing from being lost against space.
vec3 lit(vec3 albedo, float metal, float roughness)
{
    vec3 normal = normalize(vNormal);
    return shade(albedo, metal, roughness, vWorld, normal) + vec3(0.07, 0.12, 0.21) * rim(vWorld, normal);
}
#endif
