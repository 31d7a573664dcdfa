"""Makes every sound of the game: python3 content/audio/make

Needs NumPy, oggenc and flite (Debian: python3-numpy vorbis-tools flite). The results are committed, so building the
game needs none of them.
"""
from pathlib import Path

import caller
import effects
import music
from synth import save

AUDIO = Path(__file__).resolve().parent.parent
BUNDLES = AUDIO.parent / "bundles"

for path, sound in effects.all_effects().items():
    save(AUDIO / path, sound, loudness=effects.loudness_of(path))

for name, tune in music.SHIPPED.items():
    save(AUDIO / "Music" / name, music.compose(tune), loudness=music.LOUDNESS)
for room, tune in music.ROOMS.items():
    save(BUNDLES / f"room_{room}" / "Audio/Music" / room, music.compose(tune), loudness=music.LOUDNESS)

for number in range(1, 76):
    letter = "BINGO"[(number - 1) // 15]
    save(AUDIO / f"Voices/Localized/en/default/default-{letter}{number}", caller.lettered(letter, number), caller.LOUDNESS)
# The zen garden's own caller: a deeper, unhurried voice, downloaded with the room.
for number in range(1, 76):
    letter = "BINGO"[(number - 1) // 15]
    save(BUNDLES / f"room_zen_garden/Audio/Voices/Localized/en/zenMan1/zenMan1-{letter}{number}", caller.lettered(letter, number, "rms", 1.2), caller.LOUDNESS)
# The star station names its own bundle as its caller's, so its voice comes down with the room.
for number in range(1, 76):
    letter = "BINGO"[(number - 1) // 15]
    save(BUNDLES / f"room_star_station/Audio/Voices/room_star_station/{letter}{number}", caller.lettered(letter, number, "kal", 1.0), caller.LOUDNESS)
for number in range(1, 91):
    save(BUNDLES / f"caller_ninetyball_en/Audio/Voices/NinetyBall/en/{number}", caller.plain(number), caller.LOUDNESS)
