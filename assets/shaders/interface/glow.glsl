// The face of a button that leads to something newly earned: it breathes from its edges, and a glint crosses it.
#include "include/interface.glsl"

uniform vec4 _Color = colour(1, 0.7, 0.3, 1);

#ifdef FRAGMENT
void main()
{
    float breath = 0.75 + 0.25 * sin(uRealTime * 3.0);
    float depth = max(-boxDistance(), 0.0);
    float edge = exp(-depth / (0.22 * min(vBox.x, vBox.y))) * 0.6 * breath + saturate(2.0 - depth);
    float across = (vOffset.x + vOffset.y * 0.5) / (vBox.x + vBox.y);
    float glint = saturate(1.0 - abs(across - (fract(uRealTime * 0.35) * 6.0 - 3.0)) * 4.0);
    float glow = saturate(0.12 + edge + glint * glint * 0.25);
    oColour = vec4(mix(vColour.rgb, toSrgb(_Color.rgb), glow), mix(vColour.a, saturate(vColour.a * 1.2), glow) * boxCoverage());
}
#endif
