// The vertex program of a particle system: each corner is pushed out from the centre, across the camera's view.
#include "Surface"

#pragma vertex
void main()
{
    mat3 viewToWorld = transpose(mat3(uView));
    emit(Vertex(aPosition + viewToWorld * vec3(aUv1.xy, 0.0), -viewToWorld[2], vec4(viewToWorld[0], -1.0)));
}
