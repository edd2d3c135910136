#!/usr/bin/env python3
"""Cuts the Korean, Japanese and Chinese fonts in content/fonts out of Noto Sans CJK Bold.

Each keeps its language's everyday characters (players type their own names) and every character of the game's texts.
Run it when a test reports a missing glyph. On Debian it needs fonts-noto-cjk and python3-fonttools.
"""
import argparse
import csv
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection

CONTENT = Path(__file__).resolve().parent.parent / "content"

# Face: its column of the texts, its national encoding, and that encoding's rows of punctuation and everyday characters.
FACES = {
    "KR": ("kr", "euc_kr", [0xA1, 0xA3, 0xA4, *range(0xB0, 0xC9)]),
    "JP": ("ja", "euc_jp", [0xA1, 0xA2, 0xA3, 0xA4, 0xA5, *range(0xB0, 0xD0)]),
    "SC": ("zh_chs", "gb2312", [0xA1, 0xA3, *range(0xB0, 0xD8)]),
}


def common_characters(encoding, rows):
    pairs = (bytes([row, cell]) for row in rows for cell in range(0xA1, 0xFF))
    return "".join(pair.decode(encoding, errors="ignore") for pair in pairs)


def characters_of_texts(column):
    with open(CONTENT / "sheets" / "localization.csv", encoding="utf-8", newline="") as sheet:
        return "".join(row[column] for row in csv.DictReader(sheet))


def cut(collection, face):
    column, encoding, rows = FACES[face]
    fonts = TTCollection(collection, lazy=True, recalcTimestamp=False).fonts
    font = next(font for font in fonts if font["name"].getDebugName(1) == f"Noto Sans CJK {face}")
    # Text is drawn unhinted and glyph by glyph, so hints and alternate forms would be dead weight.
    subsetter = subset.Subsetter(subset.Options(hinting=False, layout_features=[], name_IDs=["*"], notdef_outline=True))
    subsetter.populate(text=common_characters(encoding, rows) + characters_of_texts(column), unicodes=range(0x20, 0x7F))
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
