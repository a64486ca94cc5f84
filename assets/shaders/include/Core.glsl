// Every shader starts with this: the mesh's channels, the camera, and the way from one to the other.

uniform mat4 uModel;
uniform mat4 uView;
uniform mat4 uViewProjection;
uniform vec3 uCameraPosition;
uniform vec2 uTargetSize;   // pixels
uniform float uTime;        // seconds

float saturate(float x) { return clamp(x, 0.0, 1.0); }
vec2 saturate(vec2 x) { return clamp(x, 0.0, 1.0); }
vec3 saturate(vec3 x) { return clamp(x, 0.0, 1.0); }

// Gives zero for zero, as a bone scaled to nothing needs.
vec3 safeNormalize(vec3 v) { return v * inversesqrt(max(dot(v, v), 1e-30)); }

vec3 towardsCamera(vec3 position) { return safeNormalize(uCameraPosition - position); }

vec4 worldToClip(vec3 position) { return uViewProjection * vec4(position, 1.0); }

#pragma vertex
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aTangent;
layout(location = 3) in vec4 aColor;
layout(location = 5) in vec4 aUv0;
layout(location = 6) in vec4 aUv1;
layout(location = 7) in vec4 aUv2;
layout(location = 8) in vec4 aUv3;

// A second pass over a mesh must land on exactly the same depths.
invariant gl_Position;

#ifdef SKINNED
layout(location = 4) in ivec4 aBones;
layout(location = 9) in vec4 aWeights;
uniform samplerBuffer uBones;
uniform int uFirstBone;

mat3x4 boneRows(int bone)
{
    int row = (uFirstBone + bone) * 3;
    return mat3x4(texelFetch(uBones, row), texelFetch(uBones, row + 1), texelFetch(uBones, row + 2));
}
#endif

// From the mesh into the world, through the bones if it has any.
mat4x3 meshToWorld()
{
#ifdef SKINNED
    mat3x4 rows = boneRows(aBones.x) * aWeights.x;
#ifdef SKIN_TWO_BONES
    rows += boneRows(aBones.y) * aWeights.y;
#endif
#ifdef SKIN_FOUR_BONES
    rows += boneRows(aBones.z) * aWeights.z + boneRows(aBones.w) * aWeights.w;
#endif
    return transpose(rows);
#else
    return mat4x3(uModel);
#endif
}

struct Vertex
{
    vec3 position;
    vec3 normal;
    vec4 tangent;
};

// The vertex in the world, as if it lay at a given place in its mesh.
Vertex worldVertex(vec3 position)
{
    mat4x3 m = meshToWorld();

    // The cofactors keep normals upright under uneven scale, and need no division.
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    float handedness = dot(m[0], cofactors[0]) < 0.0 ? -1.0 : 1.0;
    return Vertex(
        m * vec4(position, 1.0),
        safeNormalize(cofactors * aNormal) * handedness,
        vec4(safeNormalize(mat3(m) * aTangent.xyz), aTangent.w * handedness));
}

Vertex worldVertex() { return worldVertex(aPosition); }

#pragma fragment
out vec4 fragColor;
