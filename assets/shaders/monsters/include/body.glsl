// The vertex stage of a creature. Paint brighter than 1 glows, and the paint's alpha is how much it has of the hide's grain.
// Variants: SKINNED bends with "_Joints"; FLUTTER shakes whatever has no grain, as wings.
#include "include/lighting.glsl"

VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec3 vRest; // where the point was built, so that patterns stay on the skin
VARYING vec4 vPaint;
VARYING vec3 vGlow;

#ifdef VERTEX
uniform mat4 _Joints[40];

void main()
{
    vec3 point = aPosition, normal = aNormal;
#ifdef SKINNED
    ivec4 joint = ivec4(aUv0 + 0.5);
    mat4 pose = _Joints[joint.x] * aUv1.x + _Joints[joint.y] * aUv1.y + _Joints[joint.z] * aUv1.z + _Joints[joint.w] * aUv1.w;
    point = (pose * vec4(point, 1.0)).xyz;
    normal = mat3(pose) * normal;
#endif
#ifdef FLUTTER
    point += normal * (1.0 - aColour.a) * 0.22 * sin(uTime * 70.0 + dot(point, vec3(1.5)));
#endif
    vec3 tint = toLinear(aColour).rgb;
    float glowing = smoothstep(1.0, 1.2, brightest(tint));
    vPaint = vec4(tint * (1.0 - glowing), aColour.a);
    vGlow = tint * glowing;
    vRest = aPosition;
    vWorld = worldPoint(point);
    vNormal = worldNormal(normal);
    gl_Position = clipPoint(vWorld);
}
#endif
