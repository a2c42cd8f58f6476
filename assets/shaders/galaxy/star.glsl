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

// What the kernel makes of a star for the screen: each record is a cloud and four stars, told apart by `part`.
const int SPRITES_PER_STAR = 5;

// A sprite of a star record, ready to draw but for the camera.
struct Sprite
{
    float x, y, z, size;
    float r, g, b, cover;
    float stretch;
};
