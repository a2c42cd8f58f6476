// The trail of a missile: a streak that breaks up into billows as it ages.
#pragma blend additive
#include "include/ribbon.glsl"

uniform float _Speed = 10; // the missile's, so that the billows stay where they were left
uniform sampler3D _Noise;

#ifdef FRAGMENT
void main()
{
    float across = offSpine();
    float billow = texture(_Noise, vec3(vRibbon.z - uTime * _Speed, vRibbon.y, uTime * 0.3) * 0.13).r;
    float body = saturate(1.0 - across * across - saturate(vRibbon.x * 4.0) * saturate(1.5 - 2.4 * billow));
    oColour = vColour * vec4(1.0, 1.0, 1.0, body * body);
}
#endif
