// A tinted texture on the overlay.
#pragma blend alpha
#include "include/common.glsl"

uniform sampler2D _Texture = white;

VARYING vec2 vUv;
VARYING vec4 vColour;

#ifdef VERTEX
void main()
{
    vUv = aUv0.xy;
    vColour = aColour;
    gl_Position = clipPoint(aPosition);
}
#else
void main()
{
    vec4 texel = texture(_Texture, vUv);
    oColour = vec4(toSrgb(texel.rgb), texel.a) * vColour;
}
#endif
