"""Instruments and plumbing. A sound is a mono NumPy array; a pitch is a MIDI note number."""
import subprocess

import numpy as np

RATE = 32000
CEILING = 0.8

_hiss = np.random.default_rng(1).uniform(-1, 1, RATE * 4)


def seconds(length):
    return np.arange(int(length * RATE)) / RATE


def hertz(pitch):
    return 440 * 2 ** ((pitch - 69) / 12)


def shaped(sound, attack=0.003, release=0.02):
    """Ramps both ends, so that nothing clicks."""
    t = np.arange(len(sound)) / RATE
    return sound * np.minimum(1, t / attack) * np.minimum(1, t[::-1] / release)


def struck(partials):
    """An instrument from (ratio, strength, decay) partials."""

    def play(pitch, length=0.5):
        t, base = seconds(length + 0.15), hertz(pitch)
        audible = [partial for partial in partials if partial[0] * base < RATE / 2]
        waves = (strength * np.sin(2 * np.pi * base * ratio * t) * np.exp(-decay * t) for ratio, strength, decay in audible)
        return shaped(sum(waves), release=0.15)

    return play


def blown(strengths, attack):
    """A sustained instrument from the strengths of its harmonics."""

    def play(pitch, length=0.5):
        t = seconds(length + 0.06)
        phase = 2 * np.pi * hertz(pitch) * t + np.sin(2 * np.pi * 5.2 * t) * np.minimum(t, 0.4) * hertz(pitch) / 500
        tone = sum(strength * np.sin(phase * (index + 1)) for index, strength in enumerate(strengths))
        return shaped(tone * (0.5 + 0.2 * np.exp(-4 * t)), attack, release=0.07)

    return play


marimba = struck([(1, 1, 6), (4, 0.3, 22), (9.9, 0.06, 50)])
bell = struck([(1, 0.9, 3.5), (2, 0.25, 5), (3, 0.18, 7), (5.4, 0.07, 13)])
steel_drum = struck([(1, 0.8, 4.5), (2, 0.5, 6), (3.01, 0.22, 9), (4.03, 0.08, 12)])
guitar = struck([(n, 0.8 / n**1.2, 3 + 2.4 * n) for n in range(1, 9)])
piano = struck([(1, 0.9, 2.2), (2, 0.35, 3.2), (3, 0.12, 5), (4, 0.07, 8)])
bass = struck([(1, 1, 2.8), (2, 0.5, 5), (3, 0.2, 9)])
flute = blown([1, 0.18, 0.07], 0.04)
organ = blown([0.8, 0.4, 0.2, 0.15], 0.015)
brass = blown([0.7, 0.55, 0.4, 0.27, 0.17, 0.1, 0.05], 0.025)


def noise(length, low, high):
    count = int(length * RATE)
    spectrum, frequencies = np.fft.rfft(_hiss[:count]), np.fft.rfftfreq(count, 1 / RATE) + 1
    band = np.fft.irfft(spectrum / (1 + (low / frequencies) ** 4) / (1 + (frequencies / high) ** 4), count)
    return band / np.abs(band).max()


def hit(length, low, high):
    return shaped(noise(length, low, high) * np.exp(-6 * seconds(length) / length), attack=0.001)


def glide(start, end, length, decay=4):
    """A sine that slides between two frequencies while it dies away."""
    progress = seconds(length) / length
    return shaped(np.sin(2 * np.pi * np.cumsum(start * (end / start) ** progress) / RATE) * np.exp(-decay * progress))


def whoosh(length, rising=True):
    progress = seconds(length) / length
    bright = progress if rising else 1 - progress
    return (noise(length, 300, 1100) * (1 - bright) + noise(length, 1200, 4500) * bright) * np.sin(np.pi * progress) ** 2


def mix(*timed):
    """Sums (start in seconds, sound) pairs."""
    total = np.zeros(max(int(start * RATE) + len(sound) for start, sound in timed))
    for start, sound in timed:
        total[int(start * RATE) :][: len(sound)] += sound
    return total


def save(path, sound, loudness):
    """Writes path.ogg with its loudest third of a second at the given RMS, as far as the ceiling allows."""
    window = min(len(sound), RATE // 3)
    energy = np.concatenate(([0], np.cumsum(sound**2)))
    loudest = np.sqrt(((energy[window:] - energy[:-window]) / window).max())
    samples = sound * min(loudness / loudest, CEILING / np.abs(sound).max())
    path.parent.mkdir(parents=True, exist_ok=True)
    command = ["oggenc", "--quiet", "--raw", "--raw-chan=1", f"--raw-rate={RATE}", "--quality=1", "--serial=1"]
    subprocess.run([*command, "-o", f"{path}.ogg", "-"], input=(samples * 32767).astype("<i2").tobytes(), check=True)
