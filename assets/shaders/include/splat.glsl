// Light added into the picture by a kernel, for the splat shader to show. First the extent of the pixels that kernels
// added to: its first column and row, which they lower with atomicMin, and its last, which they raise with atomicMax,
// from an empty extent set before they run. Then three channels a pixel, red, green and blue, row by row from the bottom
// left, in fixed point so that kernels can add to them at once, zero between draws.
layout(std430) buffer _Splat { uint splat[]; };

// A part in 65,536: far finer than a step of the picture even in the dark, and room for 65,536 of light a pixel.
const float SPLAT_UNIT = 65536.0;

const int SPLAT_FIRST_X = 0, SPLAT_FIRST_Y = 1, SPLAT_LAST_X = 2, SPLAT_LAST_Y = 3, SPLAT_EXTENT = 4;

int splatAt(ivec2 pixel) { return SPLAT_EXTENT + (pixel.y * int(uResolution.x) + pixel.x) * 3; }
