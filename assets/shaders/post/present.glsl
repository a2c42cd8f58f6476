// Turns the scene's light into the window's pixels. Variants: HDR, BLOOM, SCALED.
#include "include/screen_pass.glsl"
#include "include/tone_map.glsl"

uniform sampler2D uBloom;
uniform float uBloomIntensity;
uniform float uExposure;

#ifdef FRAGMENT
void main()
{
#ifdef SCALED
    vec3 light = textureLod(uSource, vUv, 0.0).rgb;
#else
    vec3 light = texelFetch(uSource, ivec2(gl_FragCoord.xy), 0).rgb;
#endif
#ifdef HDR
    light = finite(light);
#else
    light = saturate(light);
#endif
#ifdef BLOOM
    light += textureLod(uBloom, vUv, 0.0).rgb * uBloomIntensity;
#endif
#ifdef HDR
    light = toneMap(light * uExposure);
#endif
    // Half a step of noise hides the bands in dark glows.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    oColour = vec4(toSrgb(light) + dither / 255.0, 1.0);
}
#endif
