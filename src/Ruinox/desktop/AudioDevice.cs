using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kestrane.Desktop;

/// <summary>Plays the mixer through the system's default device, and follows that default when it changes.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int FramesPerPut = 256;

    private readonly AudioOutput _output = new(realTime: true);
    private readonly SDL_AudioStream* _stream;
    private GCHandle _self;
    private bool _failed;

    /// <summary>Without a device the game runs silent. Open it once the content is registered.</summary>
    public AudioDevice()
    {
        _self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &OnHungry,
                GCHandle.ToIntPtr(_self)
            );
        if (_stream == null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            Log.Info($"There is no audio device, so the game is silent: {SDL_GetError()}");
            return;
        }
        Mixer.Output = _output;
        new Thread(SynthesiseSounds)
        {
            Name = "Synthesiser",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    public void Dispose()
    {
        Mixer.Output = null;
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _self.Free();
    }

    /// <summary>Shortest first: the menu's clicks are wanted soonest.</summary>
    private static void SynthesiseSounds()
    {
        foreach (var clip in AssetLibrary.LoadAll<SoundClip>(SoundClip.Folder).OrderBy(clip => clip.Length))
            clip.Prepare();
    }

    /// <summary>Runs on the system's audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        ((AudioDevice)GCHandle.FromIntPtr(self).Target!).Feed(stream, bytesWanted);

    private void Feed(SDL_AudioStream* stream, int bytesWanted)
    {
        var frames = stackalloc Vector2[FramesPerPut];
        int bytesPerPut = FramesPerPut * sizeof(Vector2);
        try
        {
            for (int put = 0; put < bytesWanted && !_failed; put += bytesPerPut)
            {
                _output.Read(new Span<Vector2>(frames, FramesPerPut));
                SDL_PutAudioStreamData(stream, (nint)frames, bytesPerPut);
            }
        }
        catch (Exception exception)
        {
            // Let through to native code, it would take the whole game down with the sound.
            _failed = true;
            Log.Exception(exception, "Mixing");
        }
    }
}
