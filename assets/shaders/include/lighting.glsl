// The game's one model of a lit surface, so that rocks, hulls and creatures sit in the same light.
#include "include/common.glsl"

// Light sent towards the eye for each unit that arrives from one direction.
vec3 reflected(vec3 diffuse, vec3 specular, float roughness, vec3 normal, vec3 toEye, vec3 toLight)
{
    float facing = max(dot(normal, toLight), 0.0);
    vec3 between = normalize(toEye + toLight);
    float aligned = max(dot(normal, between), 0.0), grazing = dot(toLight, between);
    float spread = roughness * roughness, spread2 = spread * spread;
    float lobe = aligned * aligned * (spread2 - 1.0) + 1.0001;
    float glint = spread2 / (lobe * lobe * max(0.1, grazing * grazing) * (4.0 * spread + 2.0));
    return (diffuse + specular * min(glint, 30.0)) * facing;
}

// Sun, lamps and ambient light on a surface. The normal is a unit vector in world space; colours are linear.
vec3 shade(vec3 albedo, float metal, float roughness, vec3 world, vec3 normal)
{
    vec3 toEye = toCamera(world);
    // Real metal in empty space is black between its glints; ours keeps some diffuse so that hulls can be read.
    vec3 diffuse = albedo * (1.0 - 0.6 * metal);
    vec3 specular = mix(vec3(0.04), albedo, metal);
    roughness = max(roughness, 0.12);

    vec3 light = uSunColour * reflected(diffuse, specular, roughness, normal, toEye, toSun(world));
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 offset = (uLampPlaces[i].xyz - world) / uLampPlaces[i].w;
        float fade = saturate(1.0 - length(offset));
        light += uLampColours[i].rgb * diffuse * fade * fade * saturate(0.2 + 0.8 * dot(normal, normalize(offset)));
    }

    // Ambient light comes mostly from above the camera, which keeps form visible on the night side.
    float above = 0.5 + 0.5 * dot(normal, uCameraUp);
    float mirrored = smoothstep(-0.1 - roughness, 0.3 + roughness, dot(reflect(-toEye, normal), uCameraUp));
    return light + uAmbient * (diffuse * (0.5 + above) + specular * (0.3 + 2.2 * mirrored));
}

// 0 where a surface faces the eye, rising steeply to 1 at its outline.
float rim(vec3 world, vec3 normal)
{
    float edge = 1.0 - saturate(dot(normal, toCamera(world)));
    return edge * edge * edge;
}
