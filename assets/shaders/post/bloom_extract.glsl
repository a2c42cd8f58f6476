// Shrinks the scene to a quarter, keeping only what is hot.
#include "include/screen_pass.glsl"
#include "include/tone_map.glsl"

uniform float uThreshold;

#ifdef FRAGMENT
void main()
{
    const float CEILING = 12.0; // a single blinding pixel would otherwise flicker as it moves
    vec3 light = finite(around(1.0).rgb);
    float level = brightest(light);
    float excess = max(level - 0.6 * uThreshold, 0.0);
    float kept = excess * excess / (excess + 0.6 * uThreshold + 1e-4);
    oColour = vec4(light * (kept / (1.0 + kept / CEILING) / max(level, 1e-4)), 1.0);
}
#endif
