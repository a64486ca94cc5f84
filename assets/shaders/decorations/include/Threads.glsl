// Cutting out pictures whose detail is finer than a pixel.

#pragma fragment
// Such threads fade in the mip maps, so the threshold is low, or a distant plant would go bald. Output the result as alpha.
float threadCoverage(float alpha)
{
#ifdef MULTISAMPLED
    float coverage = saturate(alpha * 2.0 - 0.2);
#else
    float coverage = step(0.3, alpha);
#endif
    if (coverage <= 0.0)
        discard;
    return coverage;
}
