// A whirlpool in space, on a disc: a dark throat, spiral arms and a burning lip.
#pragma blend premultiplied
#pragma cull none
#pragma order 19
#include "include/common.glsl"

uniform vec4 _Color = colour(0.3, 1, 0.7, 1);
uniform sampler3D _Noise;

VARYING vec2 vPlace;

#ifdef VERTEX
void main()
{
    vPlace = aPosition.xy;
    gl_Position = clipPoint(worldPoint(aPosition));
}
#else
void main()
{
    float radius = length(vPlace), angle = atan(vPlace.y, vPlace.x) + radius * 5.0 + uTime * 1.6;
    float wisp = texture(_Noise, vec3(0.3 * vec2(cos(angle), sin(angle)), radius * 0.5 + uTime * 0.2)).r;
    float edge = radius + (wisp - 0.5) * 0.35;
    float lip = exp(-140.0 * (edge - 0.7) * (edge - 0.7));
    float within = 1.0 - smoothstep(0.66, 0.85, edge);
    float arms = smoothstep(0.42, 0.75, wisp) * radius * within;
    oColour = vec4(_Color.rgb * (2.6 * lip + 1.5 * arms) + 0.6 * lip * lip, within * 0.97) * saturate((1.0 - radius) * 12.0);
}
#endif
