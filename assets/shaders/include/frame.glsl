#define MOST_LAMPS 4

layout(std140) uniform Frame
{
    mat4 uViewProjection;
    mat4 uView;
    vec3 uCameraPosition;
    float uTime; // game seconds
    vec3 uCameraRight;
    float uRealTime;
    vec3 uCameraUp;
    float uFarDepth; // the clip-space z / w of infinity
    vec3 uCameraForward;
    int uLampCount;
    vec2 uResolution; // pixels of the picture being drawn
    vec2 uViewSlope; // half its width and height, one unit from the camera
    vec4 uSun; // w = 1: its position; w = 0: the direction towards it
    vec3 uSunColour;
    vec3 uAmbient;
    vec4 uLampPlaces[MOST_LAMPS]; // position and range
    vec4 uLampColours[MOST_LAMPS];
};
