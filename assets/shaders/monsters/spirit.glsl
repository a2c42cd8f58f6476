// A body of night sky: nebula and stars within a shining outline.
#pragma blend premultiplied
#pragma depth write
#pragma order -1
#include "monsters/include/body.glsl"

uniform float _Transparency = 1; // 0 unseen, 1 fully there
uniform vec4 _Sheen = colour(0.35, 0.8, 1);
uniform sampler3D _Noise;

#ifdef FRAGMENT
void main()
{
    vec3 normal = normalize(vNormal);
    vec3 cloud = texture(_Noise, vRest * 0.035 - vec3(0.0, uTime * 0.02, 0.0)).rgb;
    float form = 0.25 + saturate(dot(normal, normalize(toCamera(vWorld) * 0.5 + uCameraUp + 0.6 * uCameraRight)));
    vec3 light = vPaint.rgb * form * (0.5 + 1.2 * smoothstep(0.3, 0.7, cloud.r));
    light += vec3(0.5, 0.06, 0.45) * form * smoothstep(0.5, 0.75, cloud.g);

    vec3 place = vRest * 1.1;
    float chance = fract(sin(dot(floor(place), vec3(127.1, 311.7, 74.7))) * 43758.5);
    float star = saturate(1.0 - length(fract(place) - 0.5) / (0.3 * chance));
    light += 9.0 * star * star * (0.7 + 0.3 * sin(uTime * 5.0 + chance * 90.0));
    light += _Sheen.rgb * 2.6 * rim(vWorld, normal) + vGlow;

    // Its tail thins away to nothing.
    float there = _Transparency * smoothstep(-24.0, -8.0, vRest.y + 10.0 * (cloud.b - 0.5));
    oColour = vec4(light, 0.8) * there;
}
#endif
