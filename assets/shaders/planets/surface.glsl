// The face of a planet, from the two maps of PlanetSurface.
// Variants:
//   SHELL    over voxels. Vertex colours are burn, people, ice and land; uv1 is cloud sway, ring stamp and clearing.
//   ORBITAL  a body of a planetary system. Vertex red marks harm and blue is its heat (negative for cold).
//   CHARTED  a shape other than a ball. Uv0 is the point of the maps, or with w > 0 a trinket's colour and 1 + its glow.
//            The tangent is the point of the voxel grid that the vertex stands or falls with.
//   PAINTED  the custom planet, or with CENSUS the view of its people. LIVING throbs.
//   CLOUDS, BORDERS
// A worn picture is told apart by value, since it costs nothing more to draw: the picture planet then shares the
// made-up worlds' program, which the driver takes half a second to ready.
#include "planets/include/rock.glsl"
#include "planets/include/excavation.glsl"
#include "planets/include/globe.glsl"
#ifdef PAINTED
#include "planets/include/painted.glsl"
#elif defined(LIVING)
#include "planets/include/heartbeat.glsl"
#endif

#if defined(SHELL) || defined(ORBITAL)
#define DAMAGED
#endif

uniform sampler2D _Texture = white;
uniform sampler2D _Terrain;
uniform sampler2D _Clouds;
uniform sampler2D _Borders;
uniform vec4 _CloudColour = colour(1, 1, 1);
#ifdef PAINTED
uniform vec4 _LightColour;
#define CITY_LIGHT _LightColour.rgb
#define CLOUD_COVER (_CloudEdge * 0.8 - 0.5)
#else
#define CITY_LIGHT vec3(1.0, 0.57, 0.17)
#define CLOUD_COVER _CloudCover
#endif
uniform float _CloudCover = 0.4;
uniform float _Loaded = 0; // 1 once there is a picture, which _Texture then holds
uniform float _TileTexture = 1; // how many times a worn picture goes round
uniform float _Weather = 0;
uniform float _Give = 1; // how far the ground sinks for each unit of density gained
uniform float _Haze = 0; // 0 on an airless world

uniform vec4 _AtmosphereColour;
uniform vec4 _BorderColour;
uniform float _BorderVisibility;
uniform float _DamageAmount;
uniform float _ApocalypseEvent;

const float CLOUD_LAPS_PER_SECOND = 1.0 / 700.0;
const float CUT_DEPTH = 0.3; // the shell ends where the ground has sunk this far
const float EXPOSURE = 0.72; // keeps deserts and ice below the brightness that blooms
const float GLOW = 2.6;
const vec3 ASH = vec3(0.022, 0.018, 0.016);
const vec3 SEABED = vec3(0.085, 0.065, 0.05);

// Directions are in the object's space, where the maps are.
VARYING vec3 vLocal;
VARYING vec3 vNormal;
VARYING vec3 vToSun;
VARYING vec3 vToEye;
VARYING vec3 vFill;
#ifdef CHARTED
VARYING vec4 vChart;
#endif
#ifdef DAMAGED
VARYING vec4 vState; // burn, people, ice, lingering heat
VARYING vec4 vWeather; // sway east and north, cloud cleared, ring of fire
VARYING vec2 vDug; // depth, fresh heat
VARYING float vEmbers; // the heat that ruin has brought to the whole planet
#endif

#ifdef VERTEX
void main()
{
    vec3 position = aPosition;
    vec3 root = aPosition;
#ifdef CHARTED
    root = aTangent.xyz;
    vChart = aUv0;
#endif
#ifdef SHELL
    vDug = excavationAt(root) * vec2(_Give, 1.0);
    // Sinking with the ground tucks the cut edge into the rock, so no gap shows under it.
    position -= aNormal * smoothstep(0.3, 2.0, vDug.x / CUT_DEPTH) * CUT_DEPTH * 1.6;
    float scorching = max(-aColour.b, 0.0);
    vState = vec4(aColour.r, step(0.005, aColour.g), saturate(aColour.b), scorching / (scorching + 2.0));
    vWeather = vec4(aUv1.xz * vec2(0.03, 0.06), aUv1.w, max(aUv1.y - uTime / 2.0, 0.0));
    float rift = patchiness(normalize(aPosition));
    vEmbers = _DamageAmount * smoothstep(0.55, 1.0, rift) * 0.26 + _ApocalypseEvent * max(rift + _ApocalypseEvent * 0.5 - 0.45, 0.0) * 0.6;
#elif defined(ORBITAL)
    vDug = vec2(0.0, saturate(aColour.b - 0.1));
    // A star's warmth or cold marks the whole body, but never beyond 0.1 either way.
    float scar = aColour.r * smoothstep(0.0, 0.5, aColour.b);
    vState = vec4(scar, 1.0 - scar, sqrt(saturate(-aColour.b)), vDug.y);
    vWeather = vec4(0.0, 0.0, scar, 0.0);
    vEmbers = 0.0;
#endif
    #ifdef LIVING
    position += aNormal * throb() * 0.16;
#endif
    vec3 world = worldPoint(position);
#ifdef PAINTED
    passPainting(world);
#endif
    vLocal = aPosition;
    vNormal = aNormal;
    vToSun = normalize(mat3(uModelInverse) * toSun(world));
    vToEye = normalize(mat3(uModelInverse) * toCamera(world));
    vFill = uAmbient * 0.55 + lampLight(world, worldNormal(aNormal));
    gl_Position = clipPoint(world);
}
#else
float cloudAt(vec2 uv, float cleared, float grain)
{
    uv = vec2(uv.x + _Weather * 0.382, abs(mod(_Weather, 2.0) - uv.y));
    float threshold = mix(0.68, 0.2, CLOUD_COVER) + cleared * 0.5;
    float cloud = max(texture(_Clouds, uv).r + grain * 0.05 - threshold, 0.0) * saturate(3.0 - 3.0 * cleared);
    return min(1.15 * cloud * cloud / (cloud * cloud + 0.032), 1.0);
}

void main()
{
    vec3 direction = normalize(vLocal), level = normalize(vNormal), sun = vToSun, eye = normalize(vToEye);
#ifdef CHARTED
    vec2 uv = vChart.xy;
    // The maps' axes are found from how they change across the picture.
    vec2 uvX = dFdx(uv), uvY = dFdy(uv);
    vec3 localX = dFdx(vLocal), localY = dFdy(vLocal);
    float handed = sign(uvX.x * uvY.y - uvY.x * uvX.y) * 1e6;
    vec3 east = normalize((localX * uvY.y - localY * uvX.y) * handed + 1e-9);
    vec3 north = normalize((localY * uvX.x - localX * uvY.x) * handed + 1e-9);
    vec3 stonePoint = vLocal * 0.113, stoneFacing = level;
#else
    vec3 east = normalize(vec3(-direction.z, 0.0, direction.x + 1e-6)), north = cross(east, direction);
    vec2 uv = mapPoint(direction);
    vec3 stonePoint = direction * 1.7, stoneFacing = direction;
#endif

    // Every map but a worn picture goes round once.
    vec4 paint = texture(_Texture, vec2((uv.x - 0.5) * _TileTexture + 0.5, uv.y)), terrain = texture(_Terrain, uv);
#ifdef PAINTED
    applyPainting(paint, terrain);
#else
    // It shines a little, so that the night does not hide it.
    paint = mix(paint, vec4(mix(vec3(0.5), paint.rgb, paint.a) * 0.8, 0.96), _Loaded);
#endif
#ifdef CHARTED
    if (vChart.w > 0.5)
    {
        paint = vec4(toLinear(vChart.rgb), 2.0 - vChart.w);
        terrain = vec4(0.5, 0.5, 0.0, 0.0);
        east = north = vec3(0.0);
    }
#endif
    vec3 albedo = paint.rgb, glow = paint.rgb * (1.0 - paint.a) * GLOW;
    vec3 slope = east * (terrain.r * 2.0 - 1.0) + north * (terrain.g * 2.0 - 1.0);
    #ifdef LIVING
    glow = glow * bloodGlow() + albedo * 0.09 * vitality();
#endif
    float sea = saturate(1.0 - terrain.b * 2.0), lights = saturate(terrain.b * 2.0 - 1.02);

    // A grain finer than the maps keeps land, cloud and the glint crisp from close by.
#ifdef CHARTED
    vec4 grain = (texture(_Rock, facingPlane(vLocal, level) * 0.3) - 0.5) * 0.5;
#else
    vec4 grain = texture(_Rock, uv * vec2(26.0, 13.0)) - 0.5;
    grain *= smoothstep(1.0, 0.85, abs(direction.y));
#endif
    albedo *= 1.0 + grain.a * 0.4 * (1.0 - sea);
    slope += (east * grain.r + north * grain.g) * 0.12 * (1.0 - sea);

    float frost = terrain.a, air = _Haze, cleared = 0.0, smoke = 0.0;
    vec2 sway = vec2(0.0);
    vec3 fire = vec3(0.0), flames = vec3(0.0);

#ifdef SHELL
    frost = vState.z * (1.0 - 0.5 * _DamageAmount) - _ApocalypseEvent;
    air *= 1.0 - _DamageAmount;
    float ruin = _DamageAmount;
#elif defined(ORBITAL)
    frost = max(frost - vState.w * 3.0, vState.z);
    float ruin = 0.0;
#endif
#ifdef DAMAGED
    lights *= smoothstep(0.0, 0.5, vState.y);
    cleared = max(max(vWeather.z, ruin), vDug.x / CUT_DEPTH * 2.0);
    sway = vWeather.xy;
    float harm = vState.x + vDug.x + vDug.y + vWeather.w + vEmbers + ruin;
#else
    float harm = 0.0;
#endif

    // Only ground that is hurt or frozen needs the stone.
    if (max(harm, frost) > 0.01)
    {
        Stone stone = stoneAt(stonePoint, stoneFacing);
        float ragged = stone.tone - 0.5 + grain.a * 0.3;
#ifdef DAMAGED
        float edge = vDug.x / CUT_DEPTH * (1.0 + ragged * 1.1);
        if (edge > 1.0)
            discard;

        float burn = max(max(vState.x * 1.7, edge * 1.5), vEmbers * 3.0) * (1.0 + ragged * 1.5 + grain.a * 0.9);
        float parched = max(smoothstep(0.05, 0.4, burn), smoothstep(0.2, 0.6, ruin * (1.0 + ragged)));
        float charred = smoothstep(0.2, 0.7, burn);
        vec3 dead = mix(luminance(albedo) * vec3(0.5, 0.33, 0.2) + 0.012, SEABED * (0.3 + stone.tone * 1.4), sea);
        albedo = mix(mix(albedo, dead, parched), ASH * (0.1 + stone.tone * stone.tone * 3.0) * (0.4 + stone.crack * 1.5) * (1.0 + grain.a * 2.0), charred);
        slope += stone.slope * max(charred, parched * sea * 0.6) * 0.9;
        air *= 1.0 - 0.95 * parched;
        sea *= 1.0 - parched;
        lights *= 1.0 - parched;
        glow *= 1.0 - charred;

        float lip = smoothstep(0.45, 1.0, edge);
        float heat = vDug.y * (0.45 * charred + 0.85 * lip) + 0.1 * lip + 0.09 * vState.w * smoothstep(0.6, 1.3, burn);
#ifdef ORBITAL
        heat = vDug.y;
#endif
        fire = heatGlow(smoulder(stone, max(heat, vEmbers)));

        // A ring of fire is solid at its front, and breaks up into patches of flame under smoke behind it.
        float blaze = sqrt(vWeather.w * 1.45);
        float spent = smoothstep(0.0, 0.5, vWeather.z) * (1.0 - blaze);
        float tongues = max(blaze * (1.0 - spent * 0.8 + ragged * (0.7 + spent * 4.0)), 0.0);
        smoke = smoothstep(0.05, 0.35, blaze) * 0.85;
        flames = heatGlow(tongues * tongues * 0.85) + vec3(1.1, 0.3, 0.02) * tongues * tongues;
#endif
        // Floes part along the cracks, and frost creeps over the ground in patches.
        float ice = smoothstep(0.18, 0.42, frost * (1.0 + ragged * 1.5) - sea * saturate(0.35 - stone.crack) * 0.45 * (1.0 - frost));
        vec3 floes = mix(vec3(0.06, 0.27, 0.5), vec3(0.55, 0.72, 0.87), saturate(stone.crack * 1.9 + ragged * 1.2 + frost * 0.25));
        vec3 snow = vec3(0.52, 0.62, 0.74) + min(luminance(albedo), 0.3) * 0.7 + ragged * 0.35;
        albedo = mix(albedo, mix(snow, floes, sea), ice * 0.96);
        slope += stone.slope * ice * 0.25;
        fire *= 1.0 - ice;
        glow *= 1.0 - ice;
        sea *= 1.0 - ice * 0.85;
    }

    // Air carries light a little way round into the night, and reddens it there.
    float height = dot(level, sun), facing = saturate(dot(level, eye));
    float daylight = smoothstep(-0.08 - 0.1 * air, 0.2, height);
    vec3 sunlight = uSunColour * EXPOSURE * mix(vec3(1.0), vec3(1.0, 0.6, 0.36), min(air, 1.3) * smoothstep(0.28, -0.08, height));
    float wrap = 0.03 + 0.12 * air;
    float lit = saturate((dot(normalize(level - slope), sun) + wrap) / (1.0 + wrap)) * daylight;

    float cloud = 0.0, sunward = 0.0;
#ifdef CLOUDS
    vec2 drifted = uv + sway - vec2(uTime * CLOUD_LAPS_PER_SECOND, 0.0);
    cloud = cloudAt(drifted, cleared, grain.a);
    sunward = cloudAt(drifted + vec2(dot(sun, east), dot(sun, north) * 2.0) * 0.002, cleared, grain.a);
#endif
    float shadow = 1.0 - 0.7 * sunward;

    float aligned = saturate(dot(level, normalize(sun + eye)));
    float sheen = exp2((aligned - 1.0) * 45.0), glint = sheen * sheen * sheen;
    vec3 light = albedo * (sunlight * lit * shadow + vFill);
    light += sunlight * vec3(0.95, 0.95, 0.85) * (glint * glint * 0.34 * (1.0 + grain.a * 1.6 + grain.r * 0.8) + sheen * 0.05) * sea * shadow * daylight;
    light += CITY_LIGHT * lights * (0.5 + lights * 2.2) * smoothstep(0.14, -0.08, height) + fire + glow;

    #ifdef LIVING
    float wet = exp2((dot(normalize(level - slope), normalize(sun + eye)) - 1.0) * 70.0);
    light += sunlight * vec3(1.0, 0.8, 0.78) * wet * 0.2 * daylight * vitality();
#endif
    float cloudLit = saturate((height + wrap) / (1.0 + wrap)) * daylight;
    vec3 cloudColour = _CloudColour.rgb * mix(1.25, 0.25, smoothstep(0.05, 0.6, cleared));
    light = mix(light, cloudColour * (sunlight * cloudLit * (1.0 + 0.6 * (cloud - sunward)) + vFill * 0.4), cloud);

    float slant = 1.0 - facing;
    float haze = min(air * (0.022 + 0.55 * slant * slant * slant), 1.0);
    light = mix(light, _AtmosphereColour.rgb * (uSunColour * smoothstep(-0.25, 0.7, height) * 0.8 + 0.03), haze);
    light = light * (1.0 - smoke) + flames;

#ifdef PAINTED
    light = mix(light, vec3(0.6, 0.85, 1.0), brushOutline() * 0.8);
#endif
#ifdef BORDERS
    if (_BorderVisibility > 0.0)
        light = mix(light, _BorderColour.rgb * 0.9 + 0.4, saturate(texture(_Borders, uv).r * 1.3) * _BorderVisibility);
#endif
    oColour = vec4(light, 1.0);
}
#endif
