// The vertex program of a sky box: infinitely far away, behind everything that has been drawn.
#pragma cull off
#pragma zwrite off

varying vec3 vDirection;    // not of length one

#pragma vertex
void main()
{
    vDirection = aPosition;
    vec4 clip = uViewProjection * vec4(aPosition, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
}
