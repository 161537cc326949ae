#!/usr/bin/env python3
"""Writes the canonical decompositions and compositions that player names need, for the letters that names may use.

The game runs without the system's Unicode library, so the names' normal form is worked out from these tables.
Run it from the repository's root: python3 tools/unicode/canonical-tables.py > src/Twinfire.Protocol/Names/canonical-tables.txt
"""
import unicodedata

# Latin, Greek and Cyrillic, with the signs that fold into them.
RANGES = [(0x00C0, 0x024F), (0x0340, 0x0344), (0x0370, 0x04FF), (0x1E00, 0x1FFF), (0x2126, 0x2126), (0x212A, 0x212B)]


def characters():
    for first, last in RANGES:
        for code in range(first, last + 1):
            yield chr(code)


decompositions = []
compositions = []
for c in characters():
    mapping = unicodedata.decomposition(c)
    if not mapping or mapping.startswith("<"):
        continue
    decompositions.append((c, unicodedata.normalize("NFD", c)))
    parts = [chr(int(code, 16)) for code in mapping.split()]
    if len(parts) == 2 and unicodedata.normalize("NFC", "".join(parts)) == c:
        compositions.append((parts[0], parts[1], c))

marks = [chr(code) for code in range(0x0300, 0x0370)] + [chr(code) for code in range(0x0483, 0x0488)]
classes = [(c, unicodedata.combining(c)) for c in marks if unicodedata.combining(c)]

def hex_of(text):
    return " ".join(f"{ord(c):04X}" for c in text)


print("# Made by tools/unicode/canonical-tables.py from Unicode " + unicodedata.unidata_version + ". Do not edit.")
print("# D letter parts: the letter's full canonical decomposition.")
print("# C first second letter: the pair composes to the letter.")
print("# M mark class: the mark's canonical combining class.")
print("# K letter: the letter is a compatibility form, such as a ligature, a superscript or a fraction.")
for c, parts in decompositions:
    print(f"D {hex_of(c)} {hex_of(parts)}")
for first, second, c in compositions:
    print(f"C {hex_of(first)} {hex_of(second)} {hex_of(c)}")
for c, value in classes:
    print(f"M {hex_of(c)} {value}")
for code in range(0x00A0, 0x2000):
    if unicodedata.decomposition(chr(code)).startswith("<"):
        print(f"K {code:04X}")
