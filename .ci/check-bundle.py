#!/usr/bin/env python3
"""Checks the application bundle in a macOS archive of the game, without a Mac: its layout, its Info.plist, and the
Mach-O files in it, which must be for the named processor and ask for no newer system than the Info.plist names. On
arm64, where the system runs no code without a signature, every one of them must carry its signature; on x64 the
executable must, and those of the libraries that came without one are named.

    check-bundle.py fernhollow-1.0.0-osx-arm64.tar.gz arm64
"""
import plistlib
import struct
import sys
import tarfile

PROCESSORS = {"x64": 0x01000007, "arm64": 0x0100000C}
MACH_O_64 = 0xFEEDFACF
FAT = 0xCAFEBABE
CODE_SIGNATURE, BUILD_VERSION = 0x1D, 0x32
REQUIRED = ["CFBundleName", "CFBundleDisplayName", "CFBundleIdentifier", "CFBundleVersion",
            "CFBundleShortVersionString", "CFBundleExecutable", "CFBundleIconFile", "LSMinimumSystemVersion"]


def fail(words):
    raise SystemExit(f"FAILED: {words}")


def slices(data):
    """Each processor's part of a Mach-O file, as (processor, bytes)."""
    if struct.unpack_from(">I", data)[0] == FAT:
        count = struct.unpack_from(">I", data, 4)[0]
        for i in range(count):
            processor, _sub, offset, size, _align = struct.unpack_from(">iiIII", data, 8 + 20 * i)
            yield processor, data[offset:offset + size]
    elif struct.unpack_from("<I", data)[0] == MACH_O_64:
        yield struct.unpack_from("<i", data, 4)[0], data
    else:
        fail("not a Mach-O file")


def commands(image):
    count = struct.unpack_from("<I", image, 16)[0]
    offset = 32
    for _ in range(count):
        command, size = struct.unpack_from("<II", image, offset)
        yield command, image[offset:offset + size]
        offset += size


def version(text):
    return tuple(int(part) for part in text.split("."))


def main(archive, processor):
    with tarfile.open(archive) as tar:
        members = {member.name.removeprefix("./"): member for member in tar.getmembers()}

        def read(name, size=-1):
            return tar.extractfile(members[name]).read(size)

        contents = "Fernhollow.app/Contents/"
        for folder in ["Fernhollow.app", contents + "MacOS", contents + "Resources", contents + "Resources/content"]:
            if folder not in members or not members[folder].isdir():
                fail(f"{archive} has no folder {folder}")
        if contents + "MacOS/content" in members:
            fail("the content sits beside the executable as well as in Resources")
        if contents + "Info.plist" not in members:
            fail("the bundle has no Info.plist")
        info = plistlib.loads(read(contents + "Info.plist"))
        missing = [key for key in REQUIRED if not str(info.get(key, "")).strip()]
        if missing:
            fail(f"Info.plist lacks {', '.join(missing)}")
        if info.get("NSHighResolutionCapable") is not True:
            fail("Info.plist does not say that the game draws at high resolution")
        if info.get("CFBundlePackageType") != "APPL":
            fail("Info.plist does not call the bundle an application")

        executable = members.get(contents + "MacOS/" + info["CFBundleExecutable"])
        if executable is None or not executable.isfile():
            fail(f"the executable {info['CFBundleExecutable']} named by Info.plist is not in Contents/MacOS")
        if executable.mode & 0o111 != 0o111:
            fail(f"the executable's mode is {executable.mode:o}, which does not let everyone run it")
        icon = info["CFBundleIconFile"]
        icon = contents + "Resources/" + (icon if icon.endswith(".icns") else icon + ".icns")
        if icon not in members or read(icon, 4) != b"icns":
            fail(f"there is no icon file at {icon}")
        for needed in ["content/icon.svg", "content/levels"]:
            if contents + "Resources/" + needed not in members:
                fail(f"the bundle's content lacks {needed}")

        minimum = version(info["LSMinimumSystemVersion"])
        binaries = [executable] + [m for name, m in members.items()
                                   if name.startswith(contents + "MacOS/") and name.endswith(".dylib")]
        for required in ["libcoreclr.dylib", "libSDL3.dylib", "libSkiaSharp.dylib"]:
            if contents + "MacOS/" + required not in members:
                fail(f"the bundle lacks {required} beside the executable")
        unsigned = []
        for member in binaries:
            name = member.name.removeprefix("./" + contents)
            parts = dict(slices(read(member.name.removeprefix("./"))))
            if PROCESSORS[processor] not in parts:
                fail(f"{name} holds no code for {processor}")
            found = dict(commands(parts[PROCESSORS[processor]]))
            if CODE_SIGNATURE not in found:
                if processor == "arm64" or member is executable:
                    fail(f"{name} carries no signature")
                unsigned.append(name.removeprefix("MacOS/"))
            if BUILD_VERSION in found:
                packed = struct.unpack_from("<I", found[BUILD_VERSION], 12)[0]
                needs = (packed >> 16, (packed >> 8) & 0xFF)
                if needs > minimum:
                    fail(f"{name} needs macOS {needs[0]}.{needs[1]}, above the {info['LSMinimumSystemVersion']} of Info.plist")
        print(f"{archive}: {info['CFBundleIdentifier']} {info['CFBundleShortVersionString']}, executable"
              f" {info['CFBundleExecutable']} (mode {executable.mode:o}), {len(binaries) - len(unsigned)} of"
              f" {len(binaries)} Mach-O files for {processor} signed, macOS {info['LSMinimumSystemVersion']} and later"
              + (f"; unsigned as shipped: {', '.join(unsigned)}" if unsigned else ""))


if __name__ == "__main__":
    main(*sys.argv[1:])
