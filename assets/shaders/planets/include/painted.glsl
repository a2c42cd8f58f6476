// The custom planet's face, made up from the painter's land height and colours and the maps of PaintedSurface.
uniform vec4 _GroundColour;
uniform vec4 _DesertColour;
uniform vec4 _WaterColour;
uniform float _CloudEdge;
uniform vec4 _Brush; // centre and radius

VARYING vec3 vPainting; // land height, people from 0 to 1, distance outside the brush's edge

#ifdef VERTEX
void passPainting(vec3 world)
{
    vPainting = vec3(aColour.a, aColour.g * 10.0, distance(world, _Brush.xyz) - _Brush.w);
}
#else
// Takes the detail maps, and leaves what an ordinary planet's two maps would hold.
void applyPainting(inout vec4 paint, inout vec4 terrain)
{
    vec3 detail = paint.rgb;
    float height = vPainting.x + (detail.r - 0.5) * 1.5 * smoothstep(0.0, 0.4, vPainting.x) * (1.0 - 0.6 * smoothstep(0.6, 1.0, vPainting.x));
    float land = smoothstep(0.47, 0.53, height), upland = smoothstep(1.15, 2.0, vPainting.x);

    vec3 water = _WaterColour.rgb * (0.8 + detail.r * 0.5);
    water = mix(water, water * vec3(1.6, 3.4, 2.6) + 0.01, smoothstep(0.02, 0.6, height) * 0.85);

    vec3 ground = mix(_GroundColour.rgb * (0.45 + detail.r), _DesertColour.rgb * (0.9 + detail.b * 0.6), smoothstep(0.42, 0.7, detail.g));
    ground = mix(_DesertColour.rgb * 1.6, ground, smoothstep(0.5, 0.64, height));
    float peak = upland * (detail.b * 0.55 + detail.r * 0.6);
    ground = mix(ground, mix(_DesertColour.rgb, vec3(0.2), 0.6) * 0.75, smoothstep(0.3, 0.62, peak));
    ground = mix(ground, vec3(0.8, 0.84, 0.9), smoothstep(0.68, 0.98, peak));

    float lights = saturate(terrain.b * 2.0 - 1.0) * sqrt(vPainting.y) + vPainting.y * 0.05;
    ground = mix(ground, vec3(0.3, 0.29, 0.28), lights * 0.8);
    paint = vec4(mix(water, ground, land), 1.0);

#ifdef CENSUS
    vec3 crowd = mix(vec3(0.5, 0.04, 0.25), vec3(1.0, 0.55, 0.08), vPainting.y * vPainting.y) * (0.6 + lights * 0.6);
    paint = vec4(vec3(0.012, 0.022, 0.045) + land * (0.025 + luminance(ground) * 0.12), 1.0);
    paint = mix(paint, vec4(crowd, 0.94), smoothstep(0.02, 0.3, vPainting.y) * land);
#endif
    terrain = vec4(0.5 + (terrain.rg - 0.5) * land * (0.22 + upland * 1.6), land * (0.5 + 0.5 * lights), 0.0);
}

// 1 on the ring that shows where the brush would fall.
float brushOutline()
{
    return step(0.5, _Brush.w) * smoothstep(2.0, 0.7, abs(vPainting.z) / max(fwidth(vPainting.z), 1e-4));
}
#endif
