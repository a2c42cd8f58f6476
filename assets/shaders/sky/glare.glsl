// A sun on a particle's quad, sixteen of its radii across: a blinding disc, a halo and a few thin spikes.
#pragma blend additive
#pragma cull none
#include "include/common.glsl"

const float DISC = 0.125; // of the quad's half width

VARYING vec2 vPoint;
flat VARYING vec4 vColour;

#ifdef VERTEX
void main()
{
    // The quad is mapped to the first cell of the particle atlas, whose corner is at the origin.
    vPoint = sign(aUv0.xy) * 2.0 - 1.0;
    vColour = toLinear(aColour);
    gl_Position = clipPoint(aPosition);
}
#else
float spike(vec2 along) { return 1.0 / (1.0 + 90.0 * abs(dot(vPoint, along))); }

void main()
{
    float radius = length(vPoint), fade = saturate(1.0 - radius);
    float disc = smoothstep(DISC * 1.06, DISC * 0.9, radius);
    float nearness = DISC / max(radius, DISC);
    float spikes = spike(vec2(0.0, 1.0)) + 0.5 * (spike(vec2(0.866, 0.5)) + spike(vec2(0.866, -0.5)));
    float halo = nearness * nearness * (0.7 + 1.3 * nearness * nearness + spikes * 1.6) * fade * fade;
    oColour = vec4(vColour.rgb * mix(vColour.rgb, vec3(1.0), nearness) * halo + (vColour.rgb + 0.3) * disc * 5.0, vColour.a);
}
#endif
