// Develops an icon from a picture of twice its size whose alpha is how much of the background still shows.
#include "include/screen_pass.glsl"
#include "include/tone_map.glsl"

#ifdef FRAGMENT
void main()
{
    vec4 sum = vec4(0.0);
    for (int i = 0; i < 4; i++)
    {
        vec4 texel = texelFetch(uSource, ivec2(gl_FragCoord.xy) * 2 + ivec2(i & 1, i >> 1), 0);
        vec3 shown = toSrgb(toneMap(finite(texel.rgb)));
        // A glow covers nothing, so it is given the least alpha that can carry its colour.
        sum += vec4(shown, max(saturate(1.0 - texel.a), brightest(shown)));
    }
    oColour = vec4(sum.rgb / max(sum.a, 1e-4), sum.a / 4.0);
}
#endif
