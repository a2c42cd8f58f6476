// The colour picker's square of saturation and value, in the image's own hue. Variant: HUES is its bar of all hues.
#include "include/interface.glsl"

#ifdef FRAGMENT
void main()
{
    vec2 point = saturate(0.5 + 0.5 * vOffset / vBox.xy);
#ifdef HUES
    vec3 shown = hueColour(point.x);
#else
    vec3 shown = mix(vec3(1.0), vColour.rgb, point.x) * point.y;
#endif
    oColour = vec4(shown, vColour.a * boxCoverage());
}
#endif
