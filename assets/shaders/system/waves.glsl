// Ripples that run out from a generator to the edge of its range, on a level disc one unit in radius.
#pragma blend additive
#pragma cull none
#include "include/common.glsl"

uniform vec4 _Color = colour(0.25, 1, 0.75);
uniform float _Strength = 0.01;

VARYING vec2 vPoint;

#ifdef VERTEX
void main()
{
    vPoint = aPosition.xz;
    gl_Position = clipPoint(worldPoint(aPosition));
}
#else
void main()
{
    float share = length(vPoint), force = saturate(log2(_Strength * 100.0) / 14.0);

    // Packed closely near the middle, so that they show from beside the machine too.
    float phase = fract(pow(share, 0.25) * 14.0 - uTime * (0.5 + force));
    float ripple = pow(phase, 14.0) * smoothstep(1.0, 0.97, phase) * (1.0 - share);
    float edge = saturate(1.0 - abs(share - 0.99) / fwidth(share)) * 0.4;
    oColour = vec4(_Color.rgb, (ripple + edge) * (0.12 + 0.4 * force));
}
#endif
