"""The caller's voice, from the flite speech synthesiser."""
import subprocess
import tempfile
import wave

import numpy as np
from synth import RATE, shaped

LOUDNESS = 0.2

# Spelt as they sound: alone, "I" and "O" would be read as a pronoun and an exclamation.
LETTERS = {"B": "bee", "I": "eye", "N": "en", "G": "gee", "O": "owe"}


def lettered(letter, number, voice="slt", stretch=0.95):
    return speak(f"{LETTERS[letter]}, {number}.", voice, stretch)


def plain(number):
    return speak(f"number {number}.")


def speak(text, voice="slt", stretch=0.95):
    with tempfile.NamedTemporaryFile(suffix=".wav") as file:
        subprocess.run(["flite", "-voice", voice, "--setf", f"duration_stretch={stretch}", "-t", text, "-o", file.name], check=True)
        with wave.open(file.name) as speech:
            rate, samples = speech.getframerate(), np.frombuffer(speech.readframes(speech.getnframes()), "<i2") / 32768
    heard = np.flatnonzero(np.abs(samples) > 0.01)
    samples = samples[max(0, heard[0] - rate // 50) : heard[-1] + rate // 20]
    return shaped(np.fft.irfft(np.fft.rfft(samples), len(samples) * RATE // rate))
