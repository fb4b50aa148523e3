using Tumbleward.Content.Videos;
using Tumbleward.Infrastructure.RemoteCache;
using Tumbleward.Services.Local;

namespace Tumbleward.Content.Stages;

/// <summary>What stands in for the publisher's online services on the desktop.</summary>
public static class PublisherServices
{
    public static void AddTo(SceneObject root)
    {
        root.AddChild("RemoteConfig", new RemoteConfigCacheManager { Client = new LocalRemoteConfigClient() });
        VideoCard.AddTo(root.AddChild("AdMediation"));
    }
}
