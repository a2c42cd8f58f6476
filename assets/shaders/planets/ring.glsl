// A giant's rings: sunlit ice with the planet's shadow across it, scorched and holed by weapons.
#pragma blend premultiplied
#pragma cull none
#pragma order 1
#include "include/common.glsl"

VARYING vec3 vLocal;
VARYING vec3 vToSun;
VARYING vec3 vToEye;

#ifdef VERTEX
void main()
{
    vec3 world = worldPoint(aPosition);
    vLocal = aPosition;
    vToSun = normalize(mat3(uModelInverse) * toSun(world));
    vToEye = localPoint(uCameraPosition) - aPosition;
    gl_Position = clipPoint(world);
}
#else
#include "planets/include/rings.glsl"

uniform sampler2D _Noise;

const float PLANET_RADIUS = 15.0;

void main()
{
    vec4 ring = ringAt(vLocal.xz);
    if (ring.a < 0.004)
        discard;

    // Clumps are drawn out along the orbit, and go round with it.
    float radius = length(vLocal.xz), angle = atan(vLocal.z, vLocal.x) / (2.0 * PI);
    float clumps = textureLod(_Noise, vec2(angle * 5.0 + uTime * 0.012, radius * 0.22), 0.0).b - 0.5;
    float ragged = clumps + textureLod(_Noise, vLocal.xz * 0.06, 0.0).b - 0.5;

    vec4 damage = ringDamageAt(vLocal.xz);
    float hole = damage.b * (1.0 + ragged * 2.2);
    float scorch = smoothstep(0.0, 0.4, damage.r * (1.0 + ragged * 2.0) + hole * 0.5);
    float thinned = saturate(_Density * 1.25 + (ragged * 2.0 - 0.25) * (1.0 - _Density)) * saturate(_Density * 6.0);
    float cover = ring.a * smoothstep(0.62, 0.42, hole) * thinned;

    vec3 sun = normalize(vToSun), eye = normalize(vToEye);
    float behind = -dot(vLocal, sun);
    float shadow = behind > 0.0 ? smoothstep(-0.35, 0.35, length(vLocal + sun * behind) - PLANET_RADIUS) : 1.0;
    // Seen from the unlit side the thin parts shine, and the thick ones are dark.
    float lit = mix(0.55 - 0.38 * ring.a, 0.42 + 0.3 * sqrt(abs(sun.y)), smoothstep(-0.04, 0.04, sun.y * sign(eye.y)));

    vec3 albedo = ring.rgb * (1.0 + clumps * 0.3) * (1.0 - 0.88 * scorch);
    vec3 light = albedo * (uSunColour * lit * shadow + uAmbient * 0.45);
    light += heatGlow(smoothstep(0.15, 0.6, hole) * (0.62 + ragged * 1.2));
    oColour = vec4(light, 1.0) * cover;
}
#endif
