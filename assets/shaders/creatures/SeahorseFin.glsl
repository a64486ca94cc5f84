// The fins of a seahorse: single sheets, seen from either side.
#pragma queue Transparent
#pragma blend SrcAlpha OneMinusSrcAlpha
#pragma zwrite off
#pragma cull off
#include "FishSkin"

#pragma vertex
void main()
{
    Vertex vertex = worldVertex();
    emit(vertex);
    vLight = easeOff(underwaterLighting(vertex.position, vec3(0.0, 1.0, 0.0), 14.0, 0.7).diffuse);
}

#pragma fragment
void main()
{
    vec4 fin = texture(_MainTex, vUv);
    fragColor = vec4(applyWater(sicken(fin.rgb) * vLight, vPosition), fin.a);
}
