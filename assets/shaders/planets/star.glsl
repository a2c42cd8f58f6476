// The boiling face of a star. Everything is a heat, which takes its light from the star's one colour.
#include "planets/include/gas.glsl"

#ifndef VERTEX
uniform sampler2D _Weather; // red is the lasting heat: spots and bright threads
uniform vec4 _StarColour = colour(1, 0.63, 0.19);

void main()
{
    Wound wound = woundAt(vLocal);
    vec3 direction = wound.direction, within = direction * (1.0 - vHarm.x / RADIUS);
    vec4 swell = textureLod(_Noise, direction * 0.8 + uTime * 0.006, 0.0);
    vec3 churn = swell.rgb - 0.5;

    // Two sets of cells drift through each other, so that granules seem to rise and sink where they are.
    vec4 rising = textureLod(_Noise, within * 3.1 + churn * 0.22 + uTime * 0.014, 0.0);
    vec4 sinking = textureLod(_Noise, within.zxy * 4.7 - churn * 0.3 - uTime * 0.017, 0.0);
    float granules = (rising.a + sinking.a) * 0.42 + (rising.b + sinking.b - 1.0) * 0.55 - 0.2;
    // From afar they would only shimmer.
    granules *= saturate(1.3 - length(fwidth(direction)) * 45.0);

    float marks = texture(_Weather, mapPoint(normalize(direction + churn * 0.02))).r;
    float heat = marks * 1.5 * (1.0 + granules * 0.8 + churn.z * 0.7);
    heat *= 1.0 - 0.4 * smoothstep(0.2, 1.5, wound.scar * (1.0 + churn.z * 4.0)) * saturate(1.0 - vHarm.x);
    heat += vHarm.x / (vHarm.x + 2.0) * (0.6 + granules * 1.2) + min(vHarm.z, 0.0) * 0.55;

    float facing = saturate(abs(dot(normalize(vNormal), normalize(vToEye))));
    heat = max(heat * (0.62 + 0.42 * sqrt(facing)), 0.0) + pow(1.0 - facing, 5.0) * 0.55;

    // Cool gas is a deeper shade of the colour, and hot gas a paler one.
    vec3 tint = max(_StarColour.rgb / brightest(_StarColour.rgb), 0.004);
    oColour = vec4(pow(tint, vec3(max(2.3 - heat * 1.55, 0.35))) * (0.03 + heat * heat * 2.0), 1.0);
}
#endif
