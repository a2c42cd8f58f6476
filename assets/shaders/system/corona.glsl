// The light round a star: a bright rim, streamers that drift outwards, and a wide, faint glow.
#pragma blend additive
#include "system/include/billboard.glsl"

uniform vec4 _StarColour = colour(1, 0.66, 0.22);
uniform float _Reach = 5; // of the disc, in radii of the star
uniform sampler2D _Noise;

const float STAR_RADIUS = 5.0;

#ifdef FRAGMENT
void main()
{
    float share = length(vPoint), fade = saturate(1.0 - share * 1.02);
    float height = max(share * _Reach / swelling(STAR_RADIUS) - 1.0, 0.0);
    vec2 round = vPoint / max(share, 1e-4);
    float rays = textureLod(_Noise, round * (0.42 + height * 0.012) + uTime * 0.003, 0.0).r;
    rays = rays * rays * 3.6;

    float rim = exp2(-height * 14.0);
    float streamers = exp2(-height * 3.4 / (0.35 + 0.65 * rays)) * 0.55;
    float glow = 0.3 / (1.0 + height * (2.5 + height * 2.0));
    vec3 hue = _StarColour.rgb;
    oColour = vec4((hue * rim * 1.1 + mix(hue * hue, hue, 0.6) * (streamers + glow)) * fade * fade * 1.5, 1.0);
}
#endif
