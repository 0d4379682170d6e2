namespace Evermarch.Game.Shell;

/// <summary>Finds the model of a character type, which bears the type's name.</summary>
public sealed class SkeletonDataAssetManager : Singleton<SkeletonDataAssetManager>
{
    public SkeletonData? GetSkeletonDataAsset(ECharacterType type) => SkeletonLibrary.GetOrNull(type.ToString());
}
