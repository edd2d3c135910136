#!/usr/bin/env python3
"""Cuts the Korean, Japanese and Chinese fonts in content/fonts out of Noto Sans CJK Bold.

Each keeps its language's whole national character set, since players type their own names in it, and every character of
the game's texts that the Latin font lacks. The same sheet and source always give the same files.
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

# Face: the columns of the texts it draws (Latin-script texts fall back on the Korean face), its national encoding, the
# rows of that encoding it keeps (punctuation, kana, and every row of kanji or hanzi), and what the encoding leaves out.
FACES = {
    "KR": (["en", "kr", "fr", "de", "es", "it", "ru"], "euc_kr", [0xA1, 0xA3, 0xA4], HANGUL_SYLLABLES),
    "JP": (["ja"], "euc_jp", [*range(0xA1, 0xA6), *range(0xB0, 0xF5)], KANA),
    "SC": (["zh_chs"], "gb2312", [0xA1, 0xA3, *range(0xB0, 0xF8)], []),
}


def national_characters(encoding, rows):
    pairs = (bytes([row, cell]) for row in rows for cell in range(0xA1, 0xFF))
    return "".join(pair.decode(encoding, errors="ignore") for pair in pairs)


def characters_of_texts(columns):
    latin = TTFont(LATIN, lazy=True).getBestCmap()
    with open(CONTENT / "sheets" / "localization.csv", encoding="utf-8", newline="") as sheet:
        text = "".join(row[column] for row in csv.DictReader(sheet) for column in columns)
    return "".join(sorted({character for character in text if ord(character) not in latin}))


def cut(collection, face):
    columns, encoding, rows, extra = FACES[face]
    fonts = TTCollection(collection, lazy=True, recalcTimestamp=False).fonts
    font = next(font for font in fonts if font["name"].getDebugName(1) == f"Noto Sans CJK {face}")
    # Text is drawn unhinted and glyph by glyph, so hints and alternate forms would be dead weight.
    subsetter = subset.Subsetter(subset.Options(hinting=False, layout_features=[], name_IDs=["*"], notdef_outline=True))
    subsetter.populate(
        text=national_characters(encoding, rows) + characters_of_texts(columns), unicodes=[*range(0x20, 0x7F), *extra])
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
