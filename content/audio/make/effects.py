"""The sound effects, all in C major so that they agree when they overlap."""
import numpy as np

from synth import RATE, bell, brass, glide, hertz, hit, marimba, mix, noise, seconds, whoosh

# Heard many times a minute.
QUIET = ("buttonPress", "tick", "window", "swoosh", "card", "spin", "scratch", "crowd")


def loudness_of(path):
    return 0.075 if any(word in path for word in QUIET) else 0.13


def run(instrument, pitches, step, ring=0.4):
    return mix(*((index * step, instrument(pitch, ring)) for index, pitch in enumerate(pitches)))


def chord(instrument, pitches, length):
    return run(instrument, pitches, 0, length) / len(pitches) ** 0.5


def sparkle(count=6):
    return run(bell, [96, 91, 100, 93, 103, 98, 105, 100, 108, 103, 105, 108][:count], 0.055, 0.25) * 0.35


def thump(length=0.2):
    return mix((0, glide(190, 55, length)), (0, hit(length / 3, 200, 1500) * 0.4))


def pop(pitch):
    return mix((0, glide(260, 720, 0.07, 2)), (0.02, marimba(pitch, 0.12) * 0.8), (0, thump(0.08) * 0.5))


def coins(count):
    return mix(*((index * 0.06, run(bell, [95 + index % 2 * 5, 100 + index % 3 * 2], 0.035, 0.1)) for index in range(count)))


def fanfare(lead_in, top):
    arrival = len(lead_in) * 0.11
    return mix(
        (0, run(brass, lead_in, 0.11, 0.09)),
        (arrival, chord(brass, [top - 12, top - 8, top - 5, top], 0.35 + arrival)),
        (arrival, thump()),
        (arrival, hit(1, 4000, 12000) * 0.25),
        (arrival + 0.05, sparkle(4 + len(lead_in))),
    )


def gallop(strides=4, stride=0.6):
    """Two horses' three-beat strides, a little apart; the tails end inside the loop so that it repeats cleanly."""
    hoof = mix((0, glide(150, 60, 0.1)), (0, hit(0.05, 250, 1400) * 0.5))
    beats = [(start + index * stride + beat, hoof * loud) for start, loud in ((0, 1), (0.3, 0.6))
             for index in range(strides) for beat in (0, 0.11, 0.22)]
    return mix((0, np.zeros(int(strides * stride * RATE))), *beats)


def crowd(length=3.5, overlap=0.5):
    """A murmur that swells now and then; its last half second is faded into its first, so the loop has no seam."""
    t = seconds(length + overlap)
    swell = 0.75 + 0.25 * np.sin(2 * np.pi * t / length) + 0.1 * np.sin(2 * np.pi * 3 * t / length)
    murmur = (noise(length + overlap, 250, 1800) + 0.4 * noise(length + overlap, 1500, 4000)) * swell
    head, tail = murmur[: int(length * RATE)], murmur[int(length * RATE) :]
    fade = np.linspace(0, 1, len(tail))
    head[: len(tail)] = head[: len(tail)] * np.sqrt(fade) + tail * np.sqrt(1 - fade)
    return head


def scratching(strokes=4, stroke=0.2):
    """Rubbing strokes that loop without a seam: the noise is filtered round the loop, and each stroke ends where
    the next begins."""
    length = strokes * stroke
    rub = 0.35 + 0.65 * np.sin(np.pi * seconds(length) / stroke) ** 2
    return (noise(length, 1800, 7000) + noise(length, 500, 1400) * 0.4) * rub


def all_effects():
    daubs = {f"Game/Daubers/daubSelect{n}": pop(pitch) for n, pitch in enumerate([72, 76, 79, 81], 1)}
    # The finer daubers ring like glass; the playful ones spring.
    chimes = {
        f"Game/Daubers/daubChime{n}": mix((0, hit(0.02, 2500, 8000) * 0.3), (0.01, run(bell, [pitch, pitch + 12], 0.04, 0.25)))
        for n, pitch in enumerate([84, 88, 91, 93], 1)
    }
    boings = {
        f"Game/Daubers/daubBoing{n}": mix((0, glide(hertz(pitch) / 2, hertz(pitch), 0.12, 3)), (0.05, marimba(pitch, 0.1) * 0.6))
        for n, pitch in enumerate([67, 72, 76, 79], 1)
    }
    transforms = {
        f"Game/Daubers/highStakesDaubTransform{n}": mix((0, whoosh(0.35) * 0.6), (0.25, run(bell, [pitch, pitch + 7], 0.07)))
        for n, pitch in enumerate([79, 84, 86], 1)
    }
    return {
        **daubs,
        **chimes,
        **boings,
        **transforms,
        "Game/LevelUp/levelUpAnimation": fanfare([60, 64, 67, 72, 67, 72, 76], 84),
        "Menu/buttonPress1": mix((0, glide(520, 880, 0.06, 3)), (0, hit(0.02, 1500, 5000) * 0.25)),
        "Menu/swoosh": whoosh(0.3),
        "HorseRaceMinigame/gallop_loop": gallop(),
        "HorseRaceMinigame/crowd_loop": crowd(),
        "Menu/postcardLand": thump(0.16),
        "Menu/postcardAdd": mix((0, hit(0.04, 900, 3500)), (0.03, run(marimba, [79, 84], 0.07, 0.2))),
        "Menu/postcardAddFull": mix((0, run(marimba, [72, 76, 79, 84, 88], 0.07)), (0.3, sparkle(8))),
        "Effects/windowOpen": mix((0, whoosh(0.26)), (0.2, marimba(79, 0.1) * 0.4)),
        "Effects/windowClose": whoosh(0.24, rising=False),
        "Effects/tick": mix((0, glide(1500, 1100, 0.035)), (0, hit(0.015, 2000, 7000) * 0.5)),
        "Effects/spin": mix((0, whoosh(0.9)), (0, glide(200, 700, 0.9, 2) * 0.25)),
        "Effects/card": mix((0, hit(0.07, 1500, 6000)), (0.06, hit(0.05, 500, 2500))),
        "Effects/cardShuffle": mix(*((index * 0.055, hit(0.05, 1200, 5500)) for index in range(8))),
        "Effects/stepUp": run(marimba, [76, 81], 0.06, 0.12),
        "Effects/stepDown": run(marimba, [76, 72], 0.06, 0.12),
        "Effects/countdown": mix((0, marimba(72, 0.3)), (0, bell(72, 0.3) * 0.5)),
        "Effects/go": mix((0, chord(brass, [72, 76, 79, 84], 0.4)), (0, sparkle(4))),
        "Effects/cherry": mix((0, pop(84)), (0.08, pop(88))),
        "Effects/coin": coins(2),
        "Effects/coinShower": coins(14),
        "Effects/item": run(bell, [84, 88, 91], 0.05, 0.25),
        "Effects/chime": bell(88, 0.3),
        "Effects/sparkle": sparkle(9),
        "Effects/star": mix((0, run(bell, [79, 84, 88, 91, 96], 0.06)), (0.25, sparkle(5))),
        "Effects/charge": glide(330, 990, 0.2, 1.5),
        "Effects/powerUp": mix((0, glide(220, 1320, 0.35, 1)), (0.28, chord(bell, [84, 88, 91], 0.4))),
        "Effects/thud": thump(0.25),
        "Effects/boom": mix((0, glide(130, 35, 0.7)), (0, hit(0.8, 80, 1400)), (0, hit(1.2, 3500, 11000) * 0.3)),
        "Effects/wrong": run(brass, [58, 55], 0.2, 0.2),
        "Effects/unlock": mix((0, hit(0.04, 1500, 5000)), (0.09, hit(0.06, 600, 2500)), (0.16, run(bell, [79, 84, 91], 0.08))),
        "Effects/enter": mix((0, whoosh(0.45) * 0.5), (0.15, run(marimba, [67, 72, 76, 79], 0.08))),
        "Effects/enterGrand": mix((0, whoosh(0.5) * 0.5), (0.2, run(bell, [60, 67, 71, 74, 76, 83], 0.08, 0.9))),
        "Effects/scratchLoop": scratching(),
        "Effects/win1": fanfare([62, 67], 79),
        "Effects/win2": fanfare([67, 72, 76], 84),
        "Effects/win3": fanfare([67, 72, 76, 79, 76], 84),
        "Effects/win4": mix((0, fanfare([60, 64, 67, 72, 76, 79], 84)), (0.9, coins(14) * 0.4)),
        # The spin sales' board: dice rattle as the reels start, each reel clunks to a stop, the token hops and lands.
        "Effects/boardReelStart": mix(*((index * 0.045, hit(0.04, 900 + index % 3 * 300, 4500)) for index in range(10))),
        "Effects/boardReelStop": mix((0, thump(0.12)), (0.02, marimba(67, 0.12) * 0.6)),
        "Effects/boardPrizes": mix((0, run(marimba, [72, 76, 79, 84], 0.06, 0.2)), (0.22, sparkle(5))),
        "Effects/boardProgress": mix((0, pop(79)), (0.05, bell(91, 0.2) * 0.5)),
        "Effects/boardHop": mix((0, glide(300, 600, 0.08, 2) * 0.6), (0, hit(0.03, 1200, 4000) * 0.4)),
        "Effects/boardLand": mix((0, thump(0.1)), (0.03, marimba(72, 0.1) * 0.5)),
    }
