#!/usr/bin/python3
"""Milliseconds a frame of OpenCV's own ArUco detector (default parameters) on each frame of a folder.

    /usr/bin/python3 bench/footage/time_reference.py tests/Enquete.Tests/Webcam/Footage/frames three-near.jpg wood.jpg ...
The same frames as the detection benchmark, timed the same way (the frame turned grey, then searched).
"""
import os
import sys
import time

import cv2

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from make_footage import reference_detector  # noqa: E402


def main():
    folder, names = sys.argv[1], sys.argv[2:]
    detector = reference_detector()
    for name in names:
        frame = cv2.imread(os.path.join(folder, name))
        for _ in range(5):
            detector.detectMarkers(cv2.cvtColor(frame, cv2.COLOR_BGR2GRAY))
        rounds, start = 100, time.perf_counter()
        for _ in range(rounds):
            detector.detectMarkers(cv2.cvtColor(frame, cv2.COLOR_BGR2GRAY))
        ms = (time.perf_counter() - start) * 1000 / rounds
        print(f"{name}: {ms:.2f} ms (load {os.getloadavg()[0]:.1f})")


if __name__ == "__main__":
    main()
