// Ripples, glints and foam over the water's own colour. `shore` is 0 at the water's edge and 1 out in the open.
vec4 ripple(vec4 water, vec2 place, float shore, float sunlit, vec3 foamColor) {
    vec2 warped = place + 0.16 * sin(place.yx * vec2(2.9, 2.3) + seconds * vec2(0.9, 1.2));
    warped += 0.06 * sin(warped.yx * vec2(6.7, 7.9) - seconds * vec2(1.5, 1.1));
    float swell = sin(dot(warped, vec2(1.7, 4.6)) + seconds * 0.9);
    float chop = sin(dot(warped, vec2(-4.3, 5.9)) - seconds * 1.3);
    float drift = sin(dot(warped, vec2(5.3, 1.9)) + seconds * 0.6);

    // Thin bright lines where the waves cancel, like the net of light on a shallow bed.
    float net = 1.0 - smoothstep(0.0, 0.28, abs(swell + 0.7 * chop + 0.6 * drift));
    float glint = smoothstep(0.80, 0.90, swell * chop * drift) * sunlit;
    water.rgb *= 1.0 + 0.035 * (swell + chop);

    float lapping = shore + 0.018 * (swell + drift) + 0.025 * sin(seconds * 1.3);
    float edge = 1.0 - smoothstep(0.085, 0.11, lapping);
    float wave = smoothstep(0.86, 0.95, sin(lapping * 26.0 + seconds * 1.7)) * (1.0 - smoothstep(0.12, 0.42, shore));
    float white = max(max(edge * 0.88, wave * 0.6), max(net * (0.05 + 0.11 * sunlit), glint * 0.7));
    return mix(water, vec4(foamColor, 1.0), white);
}
