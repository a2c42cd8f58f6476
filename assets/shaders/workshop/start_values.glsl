// A shell as the start-value painter sees it: land and sea from the height in alpha, people (green) as a warm glow, ice
// (blue) as snow, and the brush's reach as a ring round "_MousePos".
#include "include/lighting.glsl"

uniform vec4 _MousePos; // the hit point, in the world
uniform float _MouseSize; // the brush's width; 0 hides the ring
uniform vec4 _Sea = colour(0.06, 0.16, 0.3);
uniform vec4 _Land = colour(0.34, 0.4, 0.24);
uniform vec4 _People = colour(1.0, 0.62, 0.25);

VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec4 vValues;

#ifdef VERTEX
void main()
{
    vValues = aColour;
    vWorld = worldPoint(aPosition);
    vNormal = worldNormal(aNormal);
    gl_Position = clipPoint(vWorld);
}
#else
void main()
{
    vec3 ground = mix(_Sea.rgb, _Land.rgb, step(0.5, vValues.a));
    vec3 albedo = mix(ground, vec3(0.92, 0.95, 1.0), saturate(vValues.b));
    vec3 normal = normalize(vNormal);
    vec3 light = shade(albedo, 0.0, 0.8, vWorld, normal) + 0.12 * albedo;
    light += _People.rgb * sqrt(saturate(vValues.g)) * 1.2;

    float reach = 0.5 * _MouseSize;
    float across = abs(distance(vWorld, _MousePos.xyz) - reach);
    float ring = reach > 0.0 ? 1.0 - smoothstep(0.0, 0.06 * reach + 0.05, across) : 0.0;
    oColour = vec4(mix(light, vec3(1.0), ring * 0.85), 1.0);
}
#endif
