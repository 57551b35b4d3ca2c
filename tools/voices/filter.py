#!/usr/bin/env python3
"""Shapes one espeak-ng line into a game voice: filter.py STYLE IN.wav OUT.wav.

STYLE is shout (gritty, bright), cry (darker, long fade) or narration (a small room).
The result is 11025 Hz mono G.711 mu-law: half the size of 16-bit PCM and still clear speech.
Only the standard library, so any python3 runs it.
"""
import math
import struct
import sys
import wave

OUT_RATE = 11025


def read_pcm16(path):
    with wave.open(path, "rb") as w:
        if w.getsampwidth() != 2:
            raise SystemExit(f"{path}: expected 16-bit samples")
        rate, channels = w.getframerate(), w.getnchannels()
        raw = w.readframes(w.getnframes())
    samples = struct.unpack(f"<{len(raw) // 2}h", raw)
    if channels > 1:
        samples = samples[::channels]
    return [s / 32768.0 for s in samples], rate


def high_pass(x, rate, hz):
    a = 1.0 / (1.0 + 2 * math.pi * hz / rate)
    y, prev_x, prev_y = [], 0.0, 0.0
    for s in x:
        prev_y = a * (prev_y + s - prev_x)
        prev_x = s
        y.append(prev_y)
    return y


def low_pass(x, rate, hz):
    a = 1.0 - math.exp(-2 * math.pi * hz / rate)
    y, state = [], 0.0
    for s in x:
        state += a * (s - state)
        y.append(state)
    return y


def grit(x, drive):
    return [math.tanh(s * drive) / math.tanh(drive) for s in x]


def room(x, rate):
    # Three early reflections, quiet enough to keep the words clear.
    taps = [(0.031, 0.28), (0.047, 0.2), (0.073, 0.12)]
    tail = int(max(t for t, _ in taps) * rate)
    y = list(x) + [0.0] * tail
    for seconds, gain in taps:
        d = int(seconds * rate)
        for i, s in enumerate(x):
            y[i + d] += s * gain
    return y


def trim(x, threshold=0.02):
    loud = [i for i, s in enumerate(x) if abs(s) > threshold]
    if not loud:
        return x
    return x[max(0, loud[0] - 40):loud[-1] + 200]


def resample(x, rate, to_rate):
    step = rate / to_rate
    n = int(len(x) / step)
    out = []
    for i in range(n):
        p = i * step
        j = int(p)
        f = p - j
        nxt = x[j + 1] if j + 1 < len(x) else x[j]
        out.append(x[j] + (nxt - x[j]) * f)
    return out


def fade(x, rate, fade_in, fade_out):
    n_in, n_out = max(1, int(fade_in * rate)), max(1, int(fade_out * rate))
    y = list(x)
    for i in range(min(n_in, len(y))):
        y[i] *= i / n_in
    for i in range(min(n_out, len(y))):
        y[-1 - i] *= i / n_out
    return y


def normalise(x, peak=0.89):
    top = max((abs(s) for s in x), default=0.0)
    return x if top == 0 else [s * peak / top for s in x]


def mu_law(sample):
    # G.711: 14-bit magnitude, bias 0x84, segment and mantissa, bits inverted.
    value = int(max(-1.0, min(1.0, sample)) * 32635)
    sign = 0x80 if value < 0 else 0
    value = min(abs(value), 32635) + 0x84
    exponent = 7
    mask = 0x4000
    while exponent > 0 and not value & mask:
        exponent -= 1
        mask >>= 1
    mantissa = (value >> (exponent + 3)) & 0x0F
    return ~(sign | (exponent << 4) | mantissa) & 0xFF


def write_mu_law(path, x, rate):
    data = bytes(mu_law(s) for s in x)
    fmt = struct.pack("<HHIIHHH", 7, 1, rate, rate, 1, 8, 0)
    fact = struct.pack("<I", len(data))
    pad = b"\0" if len(data) % 2 else b""
    body = (b"WAVE" + b"fmt " + struct.pack("<I", len(fmt)) + fmt + b"fact" + struct.pack("<I", 4) + fact
            + b"data" + struct.pack("<I", len(data)) + data + pad)
    with open(path, "wb") as f:
        f.write(b"RIFF" + struct.pack("<I", len(body)) + body)


def main():
    style, source, target = sys.argv[1:4]
    x, rate = read_pcm16(source)
    x = trim(high_pass(x, rate, 90))
    if style == "shout":
        x = grit(low_pass(x, rate, 4200), 2.5)
        fades = (0.005, 0.04)
    elif style == "cry":
        x = grit(low_pass(x, rate, 3200), 1.6)
        fades = (0.01, 0.35)
    elif style == "narration":
        x = room(low_pass(x, rate, 4800), rate)
        fades = (0.01, 0.15)
    else:
        raise SystemExit(f"unknown style {style}")
    x = low_pass(x, rate, OUT_RATE * 0.45)
    x = resample(x, rate, OUT_RATE)
    write_mu_law(target, normalise(fade(x, OUT_RATE, *fades)), OUT_RATE)


if __name__ == "__main__":
    main()
