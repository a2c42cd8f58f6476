// The streamers and flames round a star, drawn on the far side of a wider sphere.
#pragma blend additive
#pragma cull front
#include "include/common.glsl"

uniform sampler3D _Noise;
uniform float _Reach = 1.8; // of the mesh, in radii of the star
uniform vec4 _AtmosphereColour;

VARYING vec3 vLocal; // in radii of the star
VARYING vec3 vEye;

#ifdef VERTEX
void main()
{
    vLocal = normalize(aPosition) * _Reach;
    vEye = localPoint(uCameraPosition) * _Reach / length(aPosition);
    gl_Position = clipPoint(worldPoint(aPosition));
}
#else
void main()
{
    // Everything depends on where the line of sight passes closest to the star.
    vec3 sight = normalize(vLocal - vEye);
    vec3 nearest = vEye + sight * max(-dot(vEye, sight), 0.0), outward = normalize(nearest);
    float height = max(length(nearest) - 1.0, 0.0);

    vec4 rays = textureLod(_Noise, outward * 0.55 + uTime * 0.004, 0.0);
    float licks = textureLod(_Noise, outward * (1.5 + height * 1.6) + rays.rgr * 0.3 - uTime * 0.022, 0.0).b;
    float streamers = exp2(-height * (9.5 - (rays.r + rays.b - 1.0) * 16.0));
    float flames = smoothstep(0.0, 0.3, (licks - 0.3) * (0.4 + rays.g * 1.3) - height * 3.6);
    float light = streamers * 0.55 + flames * 1.1 + exp2(-height * 60.0) * 1.2;

    vec3 tint = _AtmosphereColour.rgb;
    oColour = vec4(tint * light + sqrt(tint) * light * light * 0.06, smoothstep(_Reach - 1.03, 0.2, height));
}
#endif
