// Ripples, glints and foam over the water's own colour. `shore` is 0 at the water's edge and 1 out in the open.
vec4 ripple(vec4 water, vec2 place, float shore, float sunlit, vec3 foamColor) {
    vec2 warped = place + 0.16 * sin(place.yx * vec2(2.9, 2.3) + seconds * vec2(0.9, 1.2));
    warped += 0.06 * sin(warped.yx * vec2(6.7, 7.9) - seconds * vec2(1.5, 1.1));
    float swell = sin(dot(warped, vec2(1.7, 4.6)) + seconds * 0.9);
    float chop = sin(dot(warped, vec2(-4.3, 5.9)) - seconds * 1.3);
    float drift = sin(dot(warped, vec2(5.3, 1.9)) + seconds * 0.6);
    float wavelet = sin(dot(warped, vec2(5.0, 31.0)) + seconds * 2.6);
    water.rgb *= 1.0 + 0.035 * (swell + chop);

    // Thin bright lines where the waves cancel, like the net of light on a shallow bed.
    float net = (1.0 - smoothstep(0.0, 0.24, abs(swell + 0.7 * chop + 0.6 * drift))) * (0.05 + sunlit * (0.12 + 0.08 * drift));
    float glint = smoothstep(0.66, 0.74, swell * chop * drift * wavelet) * sunlit * 0.9;

    // A line of foam at the edge, a lace behind it, and broken waves rolling in.
    float lapping = shore + 0.012 * (swell + drift) + 0.005 * wavelet + 0.018 * sin(seconds * 1.3);
    float edge = (1.0 - smoothstep(0.045, 0.06, lapping)) * 0.8;
    float lace = (1.0 - smoothstep(0.11, 0.125, lapping + 0.02 * chop)) * 0.3;
    float crest = sin(lapping * 26.0 + seconds * 1.7) + 0.05 * (chop + drift);
    float wave = smoothstep(0.92, 0.98, crest) * (1.0 - smoothstep(0.12, 0.45, shore)) * 0.65;
    return mix(water, vec4(foamColor, 1.0), max(max(max(edge, lace), wave), max(net, glint)));
}
