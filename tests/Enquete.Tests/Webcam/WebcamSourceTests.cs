/*
 * Exercises WebcamSource.Open against real files and devices, both when it yields a source and
 * when it refuses. The success path films three synthetic pictures, writes them as a numbered PNG
 * sequence, then polls TryTake until five frames have come, checking pixels, card and serial of
 * each. The refusal paths expect a null source and the exact WebcamMessages text for that cause.
 * Temporary files are removed in finally blocks, so a failed assertion leaves none behind.
 */
using Enquete.Desktop.Webcam;
using Enquete.Game.Recognition;
using OpenCvSharp;

namespace Enquete.Tests.Webcam;

public class WebcamSourceTests
{
    [Fact]
    public void An_image_sequence_plays_as_a_camera_on_its_own_thread_and_its_cards_come_with_each_frame()
    {
        var folder = Directory.CreateTempSubdirectory("enquete-webcam-");
        try
        {
            var camera = new SyntheticCamera(new Vector3(0, 0.4f, 0.4f), Vector3.Zero);
            // each picture as the GPU is to take it: red, green, blue, opaque
            var pictures = new List<byte[]>();
            for (int i = 0; i < 3; i++)
            {
                // The card slides 1 cm per picture, so the three frames differ while place 0 stays
                // in view.
                using var frame = camera.Photograph((0, new Vector3(0.01f * i, 0, 0), Quaternion.Identity));
                // PNG is lossless, which the byte-for-byte comparison below depends on; a JPEG
                // would break it.
                Cv2.ImWrite(Path.Combine(folder.FullName, $"{i:000}.png"), frame);
                using var rgba = frame.CvtColor(ColorConversionCodes.BGR2RGBA);
                rgba.GetArray(out Vec4b[] pixels);
                pictures.Add(System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray());
            }
            // Declared inside the try, the source is disposed before the finally block deletes the
            // folder it reads from.
            using var source = WebcamSource.Open(Path.Combine(folder.FullName, "%03d.png"), out var failure);
            Assert.Null(failure);

            var taken = new CameraFrame();
            var serials = new List<long>();
            // Bounds the polling: if frames stop coming, the count check fails after ten seconds
            // instead of the test hanging.
            var deadline = DateTime.UtcNow.AddSeconds(10);
            // more frames than the sequence holds: it starts again at its end
            while (serials.Count < 5 && DateTime.UtcNow < deadline)
            {
                if (source!.TryTake(ref taken))
                {
                    serials.Add(taken.Serial);
                    Assert.Equal((1280, 720), (taken.Width, taken.Height));
                    Assert.Equal("Mission0", Assert.Single(taken.Seen).Name);
                    // Any of the three pictures will do, as the poll doesn't track which one a
                    // serial belongs to.
                    Assert.Contains(pictures, p => p.AsSpan().SequenceEqual(taken.Rgba));
                }
                else Thread.Sleep(5);
            }
            Assert.Equal(5, serials.Count);
            // Sorting exposes a serial that goes back and Distinct one that repeats; gaps pass, so
            // 1, 2, 4 is fine but 1, 2, 2 is not.
            Assert.True(serials.SequenceEqual(serials.Order().Distinct()), "each frame is newer than the last");
            Assert.Null(source!.Failure);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("/no/such/film.mp4", "Caméra indisponible\u00A0: le fichier «\u00A0/no/such/film.mp4\u00A0» est introuvable.")]
    [InlineData("63", "Caméra indisponible\u00A0: la caméra n°\u00A063 est absente ou déjà prise par un autre programme.")]
    public void A_camera_that_cannot_be_opened_is_told_in_one_french_line_before_the_card_table_takes_over(string device, string reason)
    {
        var source = WebcamSource.Open(device, out var failure);

        Assert.Null(source);
        Assert.Equal(reason + WebcamMessages.Fallback, failure);
        Assert.DoesNotContain('\n', failure!);
    }

    [Fact]
    public void A_folder_and_a_fifo_are_refused_for_what_they_are_without_waiting_on_them()
    {
        var folder = Directory.CreateTempSubdirectory("enquete-device-").FullName;
        try
        {
            Assert.Null(WebcamSource.Open(folder, out var failure));
            Assert.Equal(WebcamMessages.Folder(folder), failure);

            // a FIFO with no writer would hold the camera's first read forever
            var fifo = Path.Combine(folder, "pipe");
            // Waiting for mkfifo to exit ensures the pipe exists before Open looks at it.
            using (var mk = System.Diagnostics.Process.Start("mkfifo", fifo)) mk.WaitForExit();
            Assert.Null(WebcamSource.Open(fifo, out failure));
            Assert.Equal(WebcamMessages.NotRegular(fifo), failure);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_file_that_is_no_video_is_told_as_such()
    {
        var file = Path.GetTempFileName();
        try
        {
            // The file exists and is a regular one, so only its content can be the reason for
            // refusal.
            File.WriteAllText(file, "not a picture");
            Assert.Null(WebcamSource.Open(file, out var failure));
            Assert.Equal(WebcamMessages.Unreadable(file), failure);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
