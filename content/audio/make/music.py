"""Sixteen-bar loops. What rings past the end is folded onto the start, so a loop has no seam."""
import random
from dataclasses import dataclass
from typing import Callable

import numpy as np
from synth import RATE, bass, bell, brass, flute, glide, guitar, hit, marimba, organ, piano, steel_drum

# Well under the caller and the effects.
LOUDNESS = 0.06

MAJOR = [0, 2, 4, 5, 7, 9, 11]

# Scale degrees of the chords, one a bar, in the form A A' B A'.
PROGRESSIONS = [
    [0, 5, 3, 4, 0, 5, 4, 0, 3, 0, 1, 4, 0, 5, 4, 0],
    [0, 3, 0, 4, 0, 3, 4, 0, 5, 2, 3, 4, 0, 3, 4, 0],
    [0, 2, 3, 4, 0, 2, 4, 0, 3, 4, 5, 4, 0, 2, 4, 0],
]

# The eighths of a bar on which the melody strikes.
RHYTHMS = [[0, 2, 3, 6], [0, 1, 2, 4, 6], [0, 3, 4, 6], [0, 2, 4, 5, 6], [1, 2, 4, 6], [0, 3, 6]]
CADENCE = [0, 2, 4]


@dataclass
class Tune:
    seed: int
    key: int
    tempo: int
    lead: Callable
    chords: Callable
    swing: float = 0


SHIPPED = {
    "MenuMusic": Tune(11, 60, 104, marimba, piano, 0.2),
    "RoundBG3": Tune(3, 60, 116, marimba, guitar),
    # The lobby's tune while the Sunday theme runs: the menu's tempo, on softer, twinkling voices.
    "StarrySunday": Tune(18, 62, 100, bell, flute, 0.15),
}
ROOMS = {
    "coconut_cove": Tune(1, 60, 112, steel_drum, guitar),
    "zen_garden": Tune(2, 55, 84, flute, guitar),
    "big_top": Tune(4, 60, 132, organ, piano),
    "sugar_street": Tune(5, 65, 118, bell, marimba, 0.2),
    "frost_peak": Tune(6, 67, 96, bell, piano),
    "sunny_farm": Tune(7, 55, 120, guitar, guitar, 0.28),
    "safari_dash": Tune(8, 60, 124, marimba, marimba),
    "parrot_isle": Tune(9, 65, 116, steel_drum, marimba, 0.1),
    "dino_valley": Tune(10, 53, 108, marimba, organ),
    "star_station": Tune(12, 60, 110, organ, bell),
    "lucky_lagoon": Tune(13, 55, 104, flute, marimba, 0.15),
    "golden_sands": Tune(14, 53, 100, guitar, piano),
    "royal_tea_room": Tune(15, 65, 98, piano, guitar, 0.2),
    "grand_hall": Tune(16, 53, 108, brass, piano, 0.3),
    "diamond_lounge": Tune(17, 55, 94, piano, piano, 0.3),
}


def phrase(dice, chords, ends_at_home):
    """Bars of (eighth, scale degree): chord notes on the strong beats, steps between, one rhythm restated."""
    motif, answer = dice.sample(RHYTHMS, 2)
    degree, bars = dice.choice([7, 9, 11]), []
    for chord, rhythm in zip(chords, [motif, answer, motif, CADENCE]):
        tones = [tone for tone in range(5, 14) if (tone - chord) % 7 in (0, 2, 4)]
        bar = []
        for eighth, following in zip(rhythm, rhythm[1:] + [8]):
            wish = min(12, max(6, degree + dice.choice([-2, -1, -1, 1, 1, 2])))
            is_passing = eighth % 4 and following - eighth == 1
            degree = wish if is_passing else min(tones, key=lambda tone: abs(tone - wish) + (tone == degree))
            bar.append((eighth, degree))
        bars.append(bar)
    if ends_at_home:
        bars[-1][-1] = (CADENCE[-1], 7)
    return bars


def compose(tune):
    dice = random.Random(tune.seed)
    chords = PROGRESSIONS[tune.seed % len(PROGRESSIONS)]
    question = phrase(dice, chords[:4], ends_at_home=False)
    reply = question[:2] + phrase(dice, chords[4:8], ends_at_home=True)[2:]
    melody = question + reply + phrase(dice, chords[8:12], ends_at_home=False) + reply

    step = 30 / tune.tempo
    loop = np.zeros(round(len(chords) * 8 * step * RATE))

    def put(bar, eighth, sound, level):
        start = round((bar * 8 + eighth + tune.swing * (eighth % 2)) * step * RATE)
        loop[(start + np.arange(len(sound))) % len(loop)] += sound * level

    def pitch(degree):
        return tune.key + 12 * (degree // 7) + MAJOR[degree % 7]

    for bar, (chord, notes) in enumerate(zip(chords, melody)):
        for (eighth, degree), following in zip(notes, [eighth for eighth, _ in notes[1:]] + [8]):
            put(bar, eighth, tune.lead(pitch(degree), (following - eighth) * step * 0.85), 0.5)
        for eighth, degree in [(0, chord), (3, chord), (4, chord + 4), (6, chord)]:
            put(bar, eighth, bass(pitch(degree % 7) - 24 + 12 * (pitch(degree % 7) < 62), step), 0.42)
        for eighth in (2, 5, 6) if bar % 2 else (2, 6):
            for voice in (0, 2, 4):
                put(bar, eighth, tune.chords(pitch((chord + voice + 2) % 7 - 2), step * 0.7), 0.15)
        for eighth in range(8):
            put(bar, eighth, hit(0.05, 6000, 12000), 0.1 if eighth % 2 else 0.05)
        for eighth in (0, 4):
            put(bar, eighth, glide(130, 48, 0.16), 0.45)
            put(bar, eighth + 2, hit(0.08, 1200, 4500), 0.13)

    return loop + sum(np.roll(loop, round(delay * RATE)) * level for delay, level in [(0.043, 0.14), (0.101, 0.1), (step * 1.5, 0.08)])
