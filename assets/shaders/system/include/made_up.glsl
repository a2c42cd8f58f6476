// The face of a made-up planet in two colours: continents over plains, or with "_Gas", swirling bands.
uniform vec4 _Colour1 = colour(0.72, 0.58, 0.45);
uniform vec4 _Colour2 = colour(0.3, 0.26, 0.28);
uniform float _Gas = 0;
uniform sampler3D _Noise;

struct MadeUp
{
    vec3 albedo;
    float land;
    vec4 broad, fine; // the noise that it was made from
};

#ifdef FRAGMENT
MadeUp madeUp(vec3 direction)
{
    vec4 broad = texture(_Noise, direction * 0.32);
    vec4 fine = texture(_Noise, direction * 1.1 + broad.gbr * 0.2);

    float latitude = direction.y + (broad.b - 0.5) * 0.12 + (fine.r - 0.5) * 0.05;
    float bands = smoothstep(0.35, 0.65, texture(_Noise, vec3(0.3, latitude * 0.9, 0.6)).r);
    float land = smoothstep(0.47, 0.53, broad.r + (fine.r - 0.5) * 0.3);
    vec3 albedo = mix(_Colour2.rgb, _Colour1.rgb, mix(land, bands, _Gas)) * mix(0.2 + fine.b * 1.1, 0.6 + fine.b * 0.3, _Gas);
    return MadeUp(albedo, land, broad, fine);
}
#endif
