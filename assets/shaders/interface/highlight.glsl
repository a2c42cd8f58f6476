// The face of a control that leads to something new: its own colour, with a light that breathes along its edge.
#include "include/interface.glsl"

uniform vec4 _Glow = vec4(1, 0.714, 0.282, 1); // sRGB
uniform float _UnscaledTime;

#ifndef VERTEX
void main()
{
    float depth = -boxDistance() / min(vBox.x, vBox.y);
    float breath = 0.7 + 0.3 * sin(_UnscaledTime * 3.0);
    float line = saturate(2.0 + boxDistance());
    float glow = max(line, 0.55 * exp(-depth * 6.0)) * breath;
    oColour = mix(vColour, _Glow, glow);
    oColour.a *= boxCoverage() * saturate(vColour.a * 1.2);
}
#endif
