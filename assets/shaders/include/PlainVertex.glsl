// The whole vertex program of a shader that does not move its vertices.
#include "Surface"

#pragma vertex
void main() { emit(worldVertex()); }
