#!/usr/bin/env python3
"""Prints what a Windows program's header and resources say, one fact a line, for the packages step to check.

    subsystem 2
    resource 3 count 7
    icon-group 1 sizes 16 24 32 48 64 128 256
    version 1.0.0.0 product Fernhollow

Read by hand from the file: the PE header, the section table and the resource directory.
"""
import struct
import sys


def main(path):
    data = open(path, "rb").read()
    if data[:2] != b"MZ":
        raise SystemExit(f"{path}: no MZ header")
    pe = struct.unpack_from("<I", data, 0x3C)[0]
    if data[pe:pe + 4] != b"PE\0\0":
        raise SystemExit(f"{path}: no PE signature")
    sections, optional_size = struct.unpack_from("<H12xH", data, pe + 6)
    optional = pe + 24
    magic = struct.unpack_from("<H", data, optional)[0]
    if magic != 0x20B:
        raise SystemExit(f"{path}: not a 64-bit program")
    print("subsystem", struct.unpack_from("<H", data, optional + 68)[0])
    resource_rva, resource_size = struct.unpack_from("<II", data, optional + 112 + 2 * 8)
    table = [struct.unpack_from("<8sIIII", data, optional + optional_size + 40 * i) for i in range(sections)]

    def offset(rva):
        for _name, virtual_size, address, raw_size, raw in table:
            if address <= rva < address + max(virtual_size, raw_size):
                return raw + rva - address
        raise SystemExit(f"{path}: address {rva:#x} lies in no section")

    if not resource_rva:
        return
    root = offset(resource_rva)

    def entries(directory):
        named, numbered = struct.unpack_from("<12xHH", data, directory)
        for i in range(named + numbered):
            ident, target = struct.unpack_from("<II", data, directory + 16 + 8 * i)
            yield ident, target

    def leaves(target):
        """The data entries under a directory entry, as (offset, size)."""
        if target & 0x80000000:
            for _ident, below in entries(root + (target & 0x7FFFFFFF)):
                yield from leaves(below)
        else:
            rva, size = struct.unpack_from("<II", data, root + target)
            yield offset(rva), size

    types = {}
    for ident, target in entries(root):
        types[ident] = list(leaves(target)) if target & 0x80000000 else []
        print("resource", ident, "count", len(types[ident]))
    for number, (at, size) in enumerate(types.get(14, []), 1):
        count = struct.unpack_from("<H", data, at + 4)[0]
        sizes = [data[at + 6 + 14 * i] or 256 for i in range(count)]
        print("icon-group", number, "sizes", *sorted(sizes))
    for at, size in types.get(16, []):
        block = data[at:at + size]
        start = block.find("VS_VERSION_INFO".encode("utf-16-le"))
        fixed = block.find(struct.pack("<I", 0xFEEF04BD), start)
        ms, ls = struct.unpack_from("<II", block, fixed + 8)
        version = f"{ms >> 16}.{ms & 0xFFFF}.{ls >> 16}.{ls & 0xFFFF}"
        key = "ProductName".encode("utf-16-le") + b"\0\0"
        product = ""
        if (found := block.find(key)) >= 0:
            value = found + len(key)
            value += value % 4
            product = block[value:block.find(b"\0\0", value) + 1].decode("utf-16-le").rstrip("\0")
        print("version", version, "product", product)


if __name__ == "__main__":
    main(sys.argv[1])
