#!/usr/bin/env python3
"""Cuts the Korean, Japanese and Chinese fonts in content/fonts out of Noto Sans CJK Bold.

Each keeps its language's whole national character set, since players type their own names in it, and every character of
the game's texts that the Latin font lacks. The Japanese face adds the extension kanji of the Windows code page, the Korean
face the hanja of its national set, and the Chinese face every unified ideograph, which the other two fall back on for the
letters that they lack. The same sheet and source always give the same files.
Run it when a test reports a missing glyph. On Debian it needs fonts-noto-cjk and python3-fonttools.
"""
import argparse
import csv
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

CONTENT = Path(__file__).resolve().parent.parent / "content"
LATIN = CONTENT / "fonts" / "Nunito-ExtraBold.ttf"

HANGUL_SYLLABLES = range(0xAC00, 0xD7A4)
KANA = [*range(0x3041, 0x30A0), *range(0x30A1, 0x3100)]
UNIFIED_IDEOGRAPHS = range(0x4E00, 0xA000)

# The rows of the Windows Japanese code page beyond its national set: NEC's specials and its and IBM's extension kanji.
JAPANESE_EXTENSIONS = ("cp932", [0x87, 0xED, 0xEE, 0xFA, 0xFB, 0xFC], range(0x40, 0xFD))

# Face: the columns of the texts it draws (Latin-script texts fall back on the Korean face), the rows of its encodings
# that it keeps (punctuation, kana, hangul, and every row of kanji, hanja or hanzi), and what the encodings leave out.
FACES = {
    "KR": (["en", "kr", "fr", "de", "es", "it", "ru"],
           [("euc_kr", [0xA1, 0xA3, 0xA4, *range(0xCA, 0xFE)], range(0xA1, 0xFF))], HANGUL_SYLLABLES),
    "JP": (["ja"], [("euc_jp", [*range(0xA1, 0xA6), *range(0xB0, 0xF5)], range(0xA1, 0xFF)), JAPANESE_EXTENSIONS], KANA),
    "SC": (["zh_chs"], [("gb2312", [0xA1, 0xA3, *range(0xB0, 0xF8)], range(0xA1, 0xFF))], UNIFIED_IDEOGRAPHS),
}


def national_characters(encodings):
    pairs = ((encoding, bytes([row, cell])) for encoding, rows, cells in encodings for row in rows for cell in cells)
    return "".join(pair.decode(encoding, errors="ignore") for encoding, pair in pairs)


def characters_of_texts(columns):
    latin = TTFont(LATIN, lazy=True).getBestCmap()
    with open(CONTENT / "sheets" / "localization.csv", encoding="utf-8", newline="") as sheet:
        text = "".join(row[column] for row in csv.DictReader(sheet) for column in columns)
    return "".join(sorted({character for character in text if ord(character) not in latin}))


def cut(collection, face):
    columns, encodings, extra = FACES[face]
    fonts = TTCollection(collection, lazy=True, recalcTimestamp=False).fonts
    font = next(font for font in fonts if font["name"].getDebugName(1) == f"Noto Sans CJK {face}")
    # Text is drawn unhinted and glyph by glyph, so hints and alternate forms would be dead weight.
    subsetter = subset.Subsetter(subset.Options(hinting=False, layout_features=[], name_IDs=["*"], notdef_outline=True))
    subsetter.populate(
        text=national_characters(encodings) + characters_of_texts(columns), unicodes=[*range(0x20, 0x7F), *extra])
    subsetter.subset(font)
    target = CONTENT / "fonts" / f"NotoSans{face}-Bold.otf"
    font.save(target)
    return f"{target.name}: {len(font.getBestCmap())} characters, {target.stat().st_size // 1024} KB"


if __name__ == "__main__":
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("collection", nargs="?", default="/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc")
    source = parser.parse_args().collection
    with ProcessPoolExecutor(len(FACES)) as pool:
        print(*pool.map(cut, [source] * len(FACES), FACES), sep="\n")
