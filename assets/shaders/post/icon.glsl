// Develops an icon from two pictures of twice its size, taken over black and over white: where the two differ, the
// background still shows.
#include "include/screen_pass.glsl"
#include "include/tone_map.glsl"

uniform sampler2D uOverWhite;

#ifdef FRAGMENT
void main()
{
    vec4 sum = vec4(0.0);
    for (int i = 0; i < 4; i++)
    {
        ivec2 texel = ivec2(gl_FragCoord.xy) * 2 + ivec2(i & 1, i >> 1);
        vec3 overBlack = finite(texelFetch(uSource, texel, 0).rgb);
        vec3 overWhite = finite(texelFetch(uOverWhite, texel, 0).rgb);
        float showing = saturate(dot(overWhite - overBlack, vec3(1.0 / 3.0)));
        vec3 shown = toSrgb(toneMap(overBlack));
        // A glow covers nothing, so it is given the least alpha that can carry its colour.
        sum += vec4(shown, max(1.0 - showing, brightest(shown)));
    }
    oColour = vec4(sum.rgb / max(sum.a, 1e-4), sum.a / 4.0);
}
#endif
