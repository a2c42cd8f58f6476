// A plain starry sky for workshop scenes.
#include "include/sky.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 direction = normalize(vDirection), grid = direction * 70.0;
    vec3 random = fract(floor(grid) * vec3(0.1031, 0.1130, 0.0973));
    random += dot(random, random.yxz + 33.33);
    random = fract((random.xxy + random.yxx) * random.zyx);
    float star = saturate(1.0 - length(fract(grid) - 0.25 - 0.5 * random) * 9.0) * random.x * random.x;
    oColour = vec4(vec3(0.002, 0.003, 0.007) * (1.0 + direction.y) + star, 1.0);
}
#endif
