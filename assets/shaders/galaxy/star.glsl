// One star. Every member is a plain float, because a storage block would pad a vec3.
struct Star
{
    float x, y, z;
    float rotX, rotY, rotZ, rotW;
    float scale, scaleY, scaleZ;
    float r, g, b, a;
    float tilt, alpha, dist;
    float dust, h2, hp;
    float velocityX, velocityY, velocityZ;
    float breakOrbit;
};
