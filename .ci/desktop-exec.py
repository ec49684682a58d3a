#!/usr/bin/env python3
"""Prints the program that a desktop entry's Exec line starts, read back as a launcher reads it: first the escapes of
every value of the file, then the double quotes and their backslashes, then the doubled percent signs."""
import sys


def main(path):
    line = next(line for line in open(path, encoding="utf-8").read().splitlines() if line.startswith("Exec="))
    value, i = "", 0
    text = line[len("Exec="):]
    while i < len(text):
        if text[i] == "\\" and i + 1 < len(text):
            value += {"s": " ", "n": "\n", "t": "\t", "r": "\r", "\\": "\\"}.get(text[i + 1], "\\" + text[i + 1])
            i += 2
        else:
            value += text[i]
            i += 1
    if not (value.startswith('"') and value.endswith('"')):
        raise SystemExit(f"FAILED: the Exec line is not one quoted argument: {value}")
    argument, i, inner = "", 0, value[1:-1]
    while i < len(inner):
        if inner[i] == "\\" and i + 1 < len(inner) and inner[i + 1] in '"`$\\':
            argument += inner[i + 1]
            i += 2
        elif inner[i] in '"`$\\':
            raise SystemExit(f"FAILED: an unescaped {inner[i]} inside the quotes of Exec")
        else:
            argument += inner[i]
            i += 1
    print(argument.replace("%%", "%"))


if __name__ == "__main__":
    main(sys.argv[1])
