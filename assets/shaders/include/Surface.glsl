// What most fragment programs want to know. Whatever a shader does not read costs nothing.

varying vec3 vPosition;
varying vec3 vNormal;
varying vec4 vTangent;
varying vec4 vColor;
varying vec2 vUv;
varying vec2 vUv2;

#pragma vertex
void emit(Vertex vertex)
{
    vPosition = vertex.position;
    vNormal = vertex.normal;
    vTangent = vertex.tangent;
    vColor = aColor;
    vUv = aUv0.xy;
    vUv2 = aUv1.xy;
    gl_Position = worldToClip(vertex.position);
}

#pragma fragment
// The normal of the side that is seen.
vec3 surfaceNormal() { return safeNormalize(gl_FrontFacing ? vNormal : -vNormal); }

// The same, tilted by a pixel of a normal map.
vec3 surfaceNormal(vec3 bump)
{
    vec3 tilt = bump * 2.0 - 1.0;
    vec3 normal = vTangent.xyz * tilt.x + cross(vNormal, vTangent.xyz) * vTangent.w * tilt.y + vNormal * tilt.z;
    return safeNormalize(gl_FrontFacing ? normal : -normal);
}

// Drops the pixels whose alpha is below a threshold. Output what it returns as alpha, under "#pragma coverage on", for a smooth edge.
float cutout(float alpha, float threshold)
{
#ifdef MULTISAMPLED
    float coverage = saturate((alpha - threshold) / max(fwidth(alpha), 1e-4) + 0.5);
#else
    float coverage = step(threshold, alpha);
#endif
    if (coverage <= 0.0)
        discard;
    return coverage;
}
