// A planet's ring, with the planet's shadow across it. The object's units are texels of "_Damage".
#pragma blend premultiplied
#pragma cull none
#include "include/common.glsl"

uniform sampler2D _RingTexture = white; // from the inner edge on the left to the outer on the right
uniform sampler2D _Damage; // red is scorch, blue is hole
uniform float _Density = 1;
uniform vec2 _Bounds = vec2(30, 60);
uniform float _PlanetRadius = 26;

VARYING vec3 vLocal;
VARYING vec3 vToSun;

#ifdef VERTEX
void main()
{
    vec3 world = worldPoint(aPosition);
    vLocal = aPosition;
    vToSun = normalize(mat3(uModelInverse) * toSun(world));
    gl_Position = clipPoint(world);
}
#else
void main()
{
    float across = (length(vLocal.xz) - _Bounds.x) / (_Bounds.y - _Bounds.x);
    vec4 dust = texture(_RingTexture, vec2(across, 0.5));
    vec4 harm = texture(_Damage, 0.5 - vLocal.xz / 128.0);
    float cover = dust.a * (1.0 - harm.b) * _Density * smoothstep(0.0, 0.04, across) * smoothstep(1.0, 0.96, across);

    float miss = length(vLocal + vToSun * max(-dot(vLocal, vToSun), 0.0)) / _PlanetRadius;
    vec3 light = dust.rgb * (1.0 - 0.8 * harm.r) * (uSunColour * 0.5 * smoothstep(0.97, 1.03, miss) + uAmbient * 0.5);
    oColour = vec4(light + heatGlow(harm.r * harm.b * 0.9), 1.0) * cover;
}
#endif
