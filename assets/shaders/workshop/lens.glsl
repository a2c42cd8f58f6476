// A glass ball that magnifies the picture behind it.
#pragma blend alpha
#include "include/lighting.glsl"

uniform sampler2D uSceneColour;

VARYING vec3 vWorld;
VARYING vec3 vNormal;

#ifdef VERTEX
void main()
{
    vWorld = worldPoint(aPosition);
    vNormal = worldNormal(aNormal);
    gl_Position = clipPoint(vWorld);
}
#else
void main()
{
    vec3 normal = normalize(vNormal);
    vec3 behind = texture(uSceneColour, gl_FragCoord.xy / uResolution - (mat3(uView) * normal).xy * 0.04).rgb;
    oColour = vec4(behind + shade(vec3(0.0), 0.0, 0.2, vWorld, normal) + vec3(0.2, 0.4, 0.7) * rim(vWorld, normal), 1.0);
}
#endif
