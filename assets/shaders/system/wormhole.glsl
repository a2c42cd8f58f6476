// The mouth of a wormhole: a bright rim round a tunnel that winds away, and arms of gas that spiral into it.
#pragma blend premultiplied
#pragma order 29
#include "system/include/billboard.glsl"

uniform vec4 _Color = colour(0.2, 0.6, 1);
uniform float _Mouth = 0.3; // its share of the disc's radius
uniform sampler2D _Noise;

#ifdef FRAGMENT
float gas(float turns, float depth) { return textureLod(_Noise, vec2(turns, depth), 0.0).r; }

void main()
{
    float share = length(vPoint), radius = share / _Mouth, turns = atan(vPoint.y, vPoint.x) / (2.0 * PI);
    float inside = smoothstep(1.03, 0.97, radius);

    float depth = 0.3 / (radius + 0.08);
    float walls = gas(turns + depth * 0.5 + uTime * 0.12, depth + uTime * 0.35);
    float tunnel = walls * walls * walls * 5.0 * radius * radius + exp2(-radius * 16.0) * 5.0;

    float winding = turns + log(share + 1e-3) * 0.55 + uTime * 0.1;
    float strands = gas(winding, share * 0.45 + uTime * 0.06);
    float fade = saturate((1.0 - share) / (1.0 - _Mouth));
    float arms = (0.6 + 0.4 * sin(winding * 6.0 * PI)) * strands * strands * fade * fade * 4.5;

    float lip = exp2(-abs(radius - 1.0) * 20.0) * (0.8 + 2.0 * strands);
    vec3 fringe = mix(_Color.rgb, vec3(0.5, 0.08, 0.7), saturate(0.9 - fade));
    oColour = vec4(mix(fringe * arms, _Color.rgb * tunnel, inside) + (_Color.rgb + 0.4) * lip, inside);
}
#endif
