// What every drawing shader starts with: the view, the light, the time and the vertex channels.
#include "include/colour.glsl"

#include "include/frame.glsl"

#ifndef INSTANCED
uniform mat4 uModel;
uniform mat4 uModelInverse;
#elif defined(VERTEX)
// Each copy of the mesh in the draw brings its own transforms, as channels that advance once a copy.
layout(location = 6) in mat4 aModel;
layout(location = 10) in mat4 aModelInverse;
#define uModel aModel
#define uModelInverse aModelInverse
#endif

vec3 toSun(vec3 world) { return normalize(uSun.xyz - world * uSun.w); }

vec3 toCamera(vec3 world) { return normalize(uCameraPosition - world); }

#if !defined(INSTANCED) || defined(VERTEX)
vec3 worldPoint(vec3 local) { return (uModel * vec4(local, 1.0)).xyz; }

vec3 localPoint(vec3 world) { return (uModelInverse * vec4(world, 1.0)).xyz; }

vec3 worldNormal(vec3 local) { return normalize(local * mat3(uModelInverse)); }
#endif

vec4 clipPoint(vec3 world) { return uViewProjection * vec4(world, 1.0); }

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aTangent;
layout(location = 3) in vec4 aColour; // as stored: use toLinear() if it is a colour
layout(location = 4) in vec4 aUv0;
layout(location = 5) in vec4 aUv1;

// One triangle that covers the picture, for shaders drawn without a mesh. Returns the corner in -1..1.
vec2 screenCorner() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0; }
#else
#define VARYING in
out vec4 oColour;
#endif
