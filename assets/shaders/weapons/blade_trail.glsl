// One strand of the sheet of light behind a moving blade. Nothing shows beyond where a shield has cut the blade short.
#pragma blend premultiplied
#pragma cull none
#include "include/common.glsl"

uniform vec4 _BladeColour = colour(0.2, 0.6, 1, 1);
uniform vec3 _BladeStartPos;
uniform float _BladeDistance = 15;
uniform float _RainbowBlade = 0;
uniform float _DarkBlade = 0;

VARYING vec3 vPlace;
VARYING vec2 vStrand; // -1..1 across, and how much of it is left

#ifdef VERTEX
void main()
{
    vPlace = aPosition;
    gl_Position = clipPoint(aPosition);
    // A thrown sword starts at the eye, where its trail would fill the picture.
    vStrand = vec2(aUv0.y * 2.0 - 1.0, aColour.a * smoothstep(5.0, 15.0, gl_Position.w));
}
#else
void main()
{
    float reach = distance(vPlace, _BladeStartPos);
    float body = saturate(1.0 - vStrand.x * vStrand.x);
    float cover = body * body * vStrand.y * saturate(_BladeDistance - reach);
    vec3 hue = mix(_BladeColour.rgb, hueColour(reach * 0.08 - uTime * 0.6), _RainbowBlade);
    oColour = vec4(hue * (0.55 - 0.3 * _DarkBlade), 0.45 + 0.2 * _DarkBlade) * cover;
}
#endif
