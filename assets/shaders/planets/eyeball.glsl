// A bloodshot eye with a slit pupil, on a unit ball that looks along +z. "_Rock" is Flesh.Tissue.
#include "planets/include/rock.glsl"
#include "planets/include/heartbeat.glsl"

uniform vec4 _IrisColour = colour(1, 0.68, 0.1);

const float IRIS = 0.56;

VARYING vec3 vLocal;
VARYING vec3 vWorld;

#ifdef VERTEX
void main()
{
    vLocal = aPosition;
    vWorld = worldPoint(aPosition);
    gl_Position = clipPoint(vWorld);
}
#else
void main()
{
    vec3 point = normalize(vLocal), normal = worldNormal(point), toEye = toCamera(vWorld);
    float outward = point.z > 0.0 ? length(point.xy) : 1.0;
    vec2 spoke = point.xy / max(outward, 1e-3);

    float vessel = smoothstep(0.16, 0.0, texture(_Rock, spoke * (0.42 + outward * 0.3) + 0.3).b);
    vec3 white = mix(vec3(0.72, 0.64, 0.5), vec3(0.5, 0.1, 0.09), smoothstep(0.62, 1.05, outward));
    white = mix(white, vec3(0.45, 0.015, 0.02), vessel * smoothstep(0.5, 0.85, outward + _Heart_HP * 0.3));

    float fibre = texture(_Rock, spoke * (1.1 + outward * 0.12)).a;
    float slit = length(point.xy / vec2(0.1 + 0.035 * throb() + 0.1 * _Heart_HP, 0.46)) + abs(point.x) * abs(point.y) * 7.0;
    vec3 iris = mix(_IrisColour.rgb, _IrisColour.rgb * vec3(0.6, 0.16, 0.1), smoothstep(0.12, IRIS, outward)) * (0.2 + fibre * 1.4);
    iris *= smoothstep(0.95, 1.1, slit) * smoothstep(IRIS, IRIS - 0.09, outward);

    float inside = smoothstep(IRIS + 0.03, IRIS - 0.01, outward);
    vec3 albedo = mix(white, iris, inside);
    vec3 light = shade(albedo, 0.0, 0.16, vWorld, normal) * 0.62 + albedo * 0.16 * saturate(dot(normal, toEye));
    oColour = vec4(light + iris * inside * (0.55 + 0.35 * throb()), 1.0);
}
#endif
