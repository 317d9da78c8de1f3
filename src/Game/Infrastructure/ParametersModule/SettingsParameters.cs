using ParametersModule;

namespace Infrastructure.GlobalParametersModule.Settings;

/// <summary>The music setting.</summary>
public sealed class MusicGlobalParameter(IDataStorageService storage) : Parameter<bool>(storage, "enable_music", true);

/// <summary>The sound setting.</summary>
public sealed class SoundGlobalParameter(IDataStorageService storage) : Parameter<bool>(storage, "enable_sound", true);

/// <summary>The vibration setting.</summary>
public sealed class VibrationGlobalParameter(IDataStorageService storage) : Parameter<bool>(storage, "enable_vibration", true);
