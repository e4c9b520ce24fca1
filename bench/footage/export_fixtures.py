#!/usr/bin/python3
"""Copies a few frames of a footage set as JPEG test fixtures, each read again by the reference.

    /usr/bin/python3 bench/footage/export_fixtures.py FOOTAGE OUT 00123.png=shadow-near ...
writes OUT/shadow-near.jpg, ..., and OUT/manifest.jsonl (the footage's manifest format: what lies
in each frame and what OpenCV's detector reads in the JPEG), so that the bench's footage score
runs on OUT as well as on the whole set.
"""
import json
import os
import sys

import cv2

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from make_footage import reference_detector  # noqa: E402

QUALITY = 90


def main():
    footage, out, picks = sys.argv[1], sys.argv[2], sys.argv[3:]
    lines = {json.loads(l)["frame"]: json.loads(l) for l in open(os.path.join(footage, "manifest.jsonl"))}
    known = {c["id"] for l in lines.values() for c in l["cards"]}
    os.makedirs(os.path.join(out, "frames"), exist_ok=True)
    detector = reference_detector()
    with open(os.path.join(out, "manifest.jsonl"), "w") as manifest:
        for pick in picks:
            frame, label = pick.split("=")
            image = cv2.imread(os.path.join(footage, "frames", frame))
            name = label + ".jpg"
            cv2.imwrite(os.path.join(out, "frames", name), image, [cv2.IMWRITE_JPEG_QUALITY, QUALITY])
            stored = cv2.imread(os.path.join(out, "frames", name))
            corners, ids, _ = detector.detectMarkers(cv2.cvtColor(stored, cv2.COLOR_BGR2GRAY))
            line = dict(lines[frame], frame=name, source=frame,
                        reference=sorted(int(i) for i in ids.flatten() if int(i) in known) if ids is not None else [])
            manifest.write(json.dumps(line) + "\n")
            print(name, [c["id"] for c in line["cards"]], line["reference"])


if __name__ == "__main__":
    main()
