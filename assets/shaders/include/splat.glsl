// Light added into the picture by a kernel, for the splat shader to show: three channels a pixel, red, green and blue,
// row by row from the bottom left, in fixed point so that kernels can add to them at once. Zero between draws.
layout(std430) buffer _Splat { uint splat[]; };

// A part in 65,536: far finer than a step of the picture even in the dark, and room for 65,536 of light a pixel.
const float SPLAT_UNIT = 65536.0;

int splatAt(ivec2 pixel) { return (pixel.y * int(uResolution.x) + pixel.x) * 3; }
