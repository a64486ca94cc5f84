// One stroke of paint on a big fish's texture. Strokes are laid on in order, from either side, in premultiplied colour.
#pragma queue Transparent
#pragma cull off
#pragma zwrite off
#pragma ztest Always
#include "PlainVertex"

uniform sampler2D _StencilTex = white;
uniform vec4 _StencilChannelMult;
uniform sampler2D _PatternTex = white;
uniform vec4 _PatternChannelMult;
uniform vec4 _PatternCell;
uniform vec4 _PatternSize;
uniform vec4 _PatternColor;
uniform vec4 _BackgroundColor;
uniform float _Invert = 1.0;

#pragma fragment
// How far to each side, in the atlas, a height is sampled for its slope.
const float SlopeStep = 0.0025;
const float Steepness = 2.5;

float inverted(float cover) { return _Invert < 0.0 ? 1.0 - cover : cover; }

float stencil(vec2 uv) { return inverted(dot(textureLod(_StencilTex, uv, 0.0), _StencilChannelMult)); }

float pattern(vec2 repeats) { return dot(textureLod(_PatternTex, _PatternCell.xy + fract(repeats) * _PatternCell.zw, 0.0), _PatternChannelMult); }

vec2 fillRepeats() { return vPosition.xy / _PatternSize.xy; }

vec4 premultiplied(vec4 color) { return vec4(color.rgb * color.a, color.a); }

vec4 patternedFill() { return mix(premultiplied(_BackgroundColor), premultiplied(_PatternColor), pattern(fillRepeats())); }

// The steps follow the texture's own axes, however the stroke is turned or bent.
vec2 stepAlong(vec2 change) { return safeNormalize(vec3(change, 0.0)).xy * SlopeStep; }

vec2 stencilSlope(vec2 uv)
{
    vec2 x = stepAlong(dFdx(uv)), y = stepAlong(dFdy(uv));
    return vec2(stencil(uv + x) - stencil(uv - x), stencil(uv + y) - stencil(uv - y));
}

vec2 patternSlope(vec2 repeats)
{
    vec2 x = stepAlong(dFdx(repeats)) / _PatternCell.zw, y = stepAlong(dFdy(repeats)) / _PatternCell.zw;
    return vec2(pattern(repeats + x) - pattern(repeats - x), pattern(repeats + y) - pattern(repeats - y));
}

// A normal that covers what is under it only where there is a slope.
vec4 bumpOf(vec2 slope) { return premultiplied(vec4(normalize(vec3(-slope * Steepness, 1.0)) * 0.5 + 0.5, saturate(length(slope) * 8.0))); }
