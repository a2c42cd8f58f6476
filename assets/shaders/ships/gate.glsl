// The surface of a gate: a slow swirl of light that rings outwards from whatever has just passed through it.
#pragma blend premultiplied
#pragma cull none
#pragma order 19
#include "include/common.glsl"

uniform vec4 _Color = colour(0.35, 0.75, 1, 1);
uniform sampler3D _Noise;
uniform float _ObjectTravel = -10.0; // game seconds at which the last passage's ripple has died away
uniform vec4 _TravelPos; // xyz: the world point of that passage

const float RIPPLE_LASTS = 0.8;

VARYING vec2 vPlace;
VARYING vec3 vWorld;

#ifdef VERTEX
void main()
{
    vPlace = aPosition.xy;
    vWorld = worldPoint(aPosition);
    gl_Position = clipPoint(vWorld);
}
#else
void main()
{
    float radius = length(vPlace), angle = atan(vPlace.y, vPlace.x) - radius * 3.0 + uTime * 0.7;
    float wisp = texture(_Noise, vec3(0.4 * vec2(cos(angle), sin(angle)), radius * 0.6 - uTime * 0.15)).r;
    float swirl = smoothstep(0.35, 0.8, wisp) * (0.35 + 0.65 * radius);

    // 1 as something passes, falling to 0 over the ripple's life.
    float fresh = saturate((_ObjectTravel - uTime) / RIPPLE_LASTS);
    float reach = (1.0 - fresh) * 6.0, away = distance(vWorld, _TravelPos.xyz);
    float ripple = fresh * exp(-6.0 * (away - reach) * (away - reach));

    float edge = 1.0 - smoothstep(0.9, 1.0, radius);
    vec3 light = _Color.rgb * (0.5 + 1.6 * swirl + 3.0 * ripple) + vec3(0.8) * ripple * ripple;
    oColour = vec4(light, 0.35 + 0.45 * swirl + 0.6 * ripple) * edge;
}
#endif
