using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Korvessa.Engine.Audio;

/// <summary>
/// Plays a long clip, such as music, a piece at a time, so that only a few seconds of it are held decoded. The device
/// keeps a few pieces queued, enough that a slow frame cannot starve it, and the next is decoded off the main thread.
/// </summary>
internal sealed class StreamedVoice : IDisposable
{
    private const int PiecesQueued = 4;
    private const double PieceSeconds = 0.5;

    private readonly PcmStream stream;
    private readonly bool isLooped;
    private readonly Action<string> report;
    private readonly DynamicSoundEffectInstance voice;
    private readonly byte[] piece;
    private Task<int> decoding;
    private bool isStarted;
    private bool isAtEnd;

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="ArgumentException">The file is not Ogg Vorbis.</exception>
    public StreamedVoice(string path, bool isLooped, Action<string> report)
    {
        stream = new PcmStream(path);
        (this.isLooped, this.report) = (isLooped, report);
        voice = new DynamicSoundEffectInstance(stream.SampleRate, (AudioChannels)stream.Channels);
        piece = new byte[(int)(stream.SampleRate * PieceSeconds) * stream.Channels * sizeof(short)];
        decoding = DecodeNext();
    }

    public bool IsPlaying => !isAtEnd || voice.PendingBufferCount > 0;

    public float Volume
    {
        set => voice.Volume = value;
    }

    /// <summary>Called once a frame: queues what has been decoded while the device has room for it.</summary>
    public void Feed()
    {
        while (!isAtEnd && decoding.IsCompleted && voice.PendingBufferCount < PiecesQueued)
        {
            if (decoding.Exception?.InnerException is { } error)
            {
                report($"The music stopped: {error.Message}");
                isAtEnd = true;
            }
            else if (decoding.Result is > 0 and var bytes)
            {
                voice.SubmitBuffer(piece, 0, bytes);
                decoding = DecodeNext();
            }
            else
                isAtEnd = true;
        }

        if (!isStarted && (isAtEnd || voice.PendingBufferCount >= PiecesQueued))
        {
            isStarted = true;
            voice.Play();
        }
    }

    public void Dispose()
    {
        voice.Stop();
        voice.Dispose();
        decoding.ContinueWith(_ => stream.Dispose(), TaskScheduler.Default);
    }

    /// <summary>Decodes the next piece into <see cref="piece"/>, from the start again at the end of a loop.</summary>
    private Task<int> DecodeNext() =>
        Task.Run(() =>
        {
            var samples = MemoryMarshal.Cast<byte, short>(piece.AsSpan());
            var count = stream.Read(samples);
            if (isLooped && count < samples.Length)
            {
                stream.Rewind();
                count += stream.Read(samples[count..]);
            }

            return count * sizeof(short);
        });
}
