// The cloud tops of a giant, from the two maps of Cloudscape. Variant RINGED takes the shadow of its rings.
#include "planets/include/gas.glsl"

#ifndef VERTEX
#include "planets/include/rings.glsl"

uniform sampler2D _Texture = white;
uniform sampler2D _Weather; // wind to the east and north, glow
uniform vec4 _GlowColour = colour(1, 0.48, 0.18);
uniform float _Haze = 0.5;
uniform float _Gloss = 0;

uniform vec4 _AtmosphereColour;
uniform float _ApocalypseEvent;

const float EXPOSURE = 0.66;
const float FLOW_SECONDS = 7.0;

float ringShadow(vec3 sun)
{
#ifdef RINGED
    float reach = -vLocal.y / sun.y;
    vec2 crossing = vLocal.xz + sun.xz * reach;
    return 1.0 - 0.85 * ringAt(crossing).a * step(0.0, reach) * _Density * (1.0 - ringDamageAt(crossing).b);
#else
    return 1.0;
#endif
}

void main()
{
    Wound wound = woundAt(vLocal);
    vec3 normal = normalize(vNormal), sun = vToSun, eye = normalize(vToEye);
    vec3 east = eastOf(wound.direction), north = cross(east, wound.direction);
    vec2 uv = mapPoint(wound.direction);

    // Two copies of the map slide down the wind in turn, each fading out before it has been stretched too far.
    vec4 weather = texture(_Weather, uv);
    vec2 wind = (weather.rg - 0.502) * vec2(0.045, 0.09) + vec2(dot(wound.current, east), dot(wound.current, north) * 2.0) * 0.1;
    float phase = fract(uTime / FLOW_SECONDS), turn = abs(phase * 2.0 - 1.0);
    vec2 first = uv - wind * (phase - 0.5), second = uv - wind * (fract(phase + 0.5) - 0.5);
    vec3 albedo = mix(texture(_Texture, first).rgb, texture(_Texture, second).rgb, turn);
    float glow = mix(texture(_Weather, first).b, texture(_Weather, second).b, turn);
    vec3 fire = _GlowColour.rgb * (glow * (0.3 + glow * 2.0)) * (0.85 + 0.25 * sin(uTime * 1.3 + uv.x * 12.0 * PI + uv.y * 20.0));
    fire += sqrt(_GlowColour.rgb) * pow(glow, 4.0) * 1.2;

    float doom = 0.0;
#ifdef BODY
    doom = _ApocalypseEvent;
#endif
    if (vHarm.x + wound.scar + abs(vHarm.z) + doom > 0.01)
    {
        vec3 within = wound.direction * (1.0 - vHarm.x / RADIUS);
        vec4 broad = textureLod(_Noise, within * 0.9 + uTime * 0.012, 0.0);
        float billows = (broad.b + textureLod(_Noise, within * 1.9 + broad.rgr * 0.4 - uTime * 0.025, 0.0).b) - 1.0;

        // A hit dredges up dark cloud that stays, and opens a shaft to the glowing depths that closes again.
        float bruise = smoothstep(0.1, 0.95, wound.scar * (1.0 + billows * 2.6) + vHarm.x * 0.35);
        albedo = mix(albedo * (1.0 + billows * saturate(wound.scar * 5.0)), albedo * albedo * 0.42 + albedo * 0.08, bruise);
        float depths = vHarm.x / (vHarm.x + 2.2) * (0.9 + 0.35 * saturate(vHarm.z)) + doom * 0.62 * saturate(1.0 - luminance(albedo) * 1.1);
        albedo *= 1.0 - 0.85 * saturate(depths * 2.0);
        float heat = max(depths * (1.0 + billows * 1.9), 0.0);
        fire = fire * (1.0 - bruise) + _GlowColour.rgb * heat * heat * 3.0 + pow(heat, 6.0) * 0.3;

        float frost = smoothstep(0.05, 0.7, -vHarm.z * (1.0 + billows * 2.0));
        albedo = mix(albedo, vec3(0.6, 0.78, 0.92) + billows * 0.4, frost * 0.85);
        fire *= 1.0 - frost;
    }

    float height = dot(normal, sun), facing = saturate(dot(normal, eye));
    vec3 sunlight = uSunColour * EXPOSURE * ringShadow(sun) * mix(vec3(1.0), vec3(1.0, 0.7, 0.5), smoothstep(0.3, -0.1, height));
    float lit = saturate((height + 0.14) / 1.14) * smoothstep(-0.16, 0.2, height);
    vec3 light = albedo * (sunlight * lit * (0.62 + 0.38 * sqrt(facing)) + vFill);

    if (_Gloss > 0.0)
    {
        vec3 swell = textureLod(_Noise, wound.direction * 5.0 + uTime * 0.03, 0.0).rgb - 0.5;
        float sheen = exp2((dot(normalize(normal + swell * 0.3 * _Gloss * _Gloss), normalize(sun + eye)) - 1.0) * 50.0);
        light += sunlight * (pow(sheen, 9.0) * 0.7 + sheen * 0.12) * _Gloss * lit * saturate(1.0 - albedo.r * 2.5);
    }

    float slant = 1.0 - saturate(abs(dot(normalize(vLocal), eye)));
    float haze = _Haze * (0.015 + 0.6 * slant * slant * slant) * saturate(1.0 - vHarm.x);
    light = mix(light + fire, _AtmosphereColour.rgb * (uSunColour * smoothstep(-0.25, 0.7, height) * 0.7 + 0.03), haze);
    oColour = vec4(light, 1.0);
}
#endif
